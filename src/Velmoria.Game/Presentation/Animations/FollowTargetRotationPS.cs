namespace Velmoria.Presentation;

/// <summary>Starts each particle turned as a target is.</summary>
public sealed class FollowTargetRotationPS : Component
{
    [Authored] private Transform _target = null!;
    [Authored] private ParticleEmitter _ps = null!;

    protected override void OnLateFrame() => _ps.StartRotation = new FloatRange(_target.Rotation);
}
