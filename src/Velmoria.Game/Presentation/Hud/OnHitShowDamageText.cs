namespace Velmoria.Presentation;

/// <summary>Floats a number from each hit of a damager.</summary>
public sealed class OnHitShowDamageText : HitListener
{
    [Authored] private bool _ignoreZeroDamageHits = true;

    protected override void React(Hit hit, HitState state)
    {
        if (!_ignoreZeroDamageHits || hit.ResolvedDamage > 0f)
            DamageTextSystem.Instance.Pool((int)hit.ResolvedDamage, hit.Point, (int)state);
    }
}
