/*
 * Answers its health's veto with whether the renderer is inside the main camera; if this is the
 * last handler asked, false nullifies the hit.
 */
namespace Velmoria.Match;

/// <summary>Refuses hits while its entity is out of sight.</summary>
public sealed class IgnoreHitsOffCamera : Component
{
    [Authored] private Health _health = null!;
    [Authored, ShortForm] private Renderer _rend = null!;

    protected override void OnStarted() => _health.OnTakingHit += IsInSight;

    protected override void OnDestroyed() => _health.OnTakingHit -= IsInSight;

    private bool IsInSight(Health health, Hit hit) => _rend.IsInsideCamera(MainCameraReference.Camera);
}
