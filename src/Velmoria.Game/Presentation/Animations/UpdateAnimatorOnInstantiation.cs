namespace Velmoria.Presentation;

/// <summary>Poses its animator at once, so that the object is never drawn as it was written.</summary>
public sealed class UpdateAnimatorOnInstantiation : Component
{
    [Authored] private Animator _animator = null!;

    protected override void OnCreated() => _animator.Advance(0f);
}
