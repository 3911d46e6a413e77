namespace Velmoria.Presentation;

/// <summary>An effect that is played on an owner, and stopped later or by itself.</summary>
public abstract class Vfx : Component
{
    /// <summary>Played and stopped along with this one, where they stand.</summary>
    [Authored] private Vfx[] _extraVfxsToPlay = [];

    [Authored] private bool _childToTarget = true;

    /// <summary>Units from the owner.</summary>
    [Authored] private Vector2 _localOffset;

    public Transform Tr => Transform;

    public void Play(Transform owner)
    {
        if (_childToTarget)
        {
            Transform.SetParent(owner, keepWorldPose: false);
            Transform.LocalPosition = _localOffset;
        }
        else
        {
            Transform.Position = owner.Position + _localOffset;
        }

        PlayEffect(owner);
        foreach (var extra in _extraVfxsToPlay)
            extra.PlayEffect(owner);
    }

    public void StopAll()
    {
        this.OrNull()?.StopEffect();
        foreach (var extra in _extraVfxsToPlay)
            extra.OrNull()?.StopEffect();
    }

    public abstract void PlayEffect(Transform owner);

    public abstract void StopEffect();
}
