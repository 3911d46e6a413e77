namespace Velmoria.Presentation;

/// <summary>Sets a parameter of an animator when a damager hits.</summary>
public sealed class SetAnimatorStateOnHit : HitListener
{
    [Authored] private Animator _animator = null!;
    [Authored] private AnimatorParameter _animatorParam = new();

    protected override void OnStarted()
    {
        base.OnStarted();
        _animatorParam.Cache(_animator);
    }

    protected override void React(Hit hit, HitState state) => _animatorParam.SetParameter();
}
