namespace Velmoria.Presentation;

/// <summary>Floats a number from each hit of a damager.</summary>
public sealed class OnHitShowDamageText : Component
{
    [Authored] private Damager _damager = null!;
    [Authored] private bool _ignoreZeroDamageHits = true;

    protected override void OnStarted() => _damager.OnHit += ShowDamage;

    protected override void OnDestroyed() => _damager.OnHit -= ShowDamage;

    private void ShowDamage(Hit hit, HitState state)
    {
        if (!_ignoreZeroDamageHits || hit.ResolvedDamage > 0f)
            DamageTextSystem.Instance.Pool((int)hit.ResolvedDamage, hit.Point, (int)state);
    }
}
