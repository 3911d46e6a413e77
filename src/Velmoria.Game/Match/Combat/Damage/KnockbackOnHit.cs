namespace Velmoria.Match;

/// <summary>Knocks back whatever its damager hits, unless the hit is blocked.</summary>
public sealed class KnockbackOnHit : HitListener
{
    [Authored, ShortForm] private KnockbackCommand _knockback = new();

    public KnockbackCommand KnockbackCommand => _knockback;

    /// <summary>For one that code has added, before it starts.</summary>
    public void Initiate(Damager damager, KnockbackCommand knockbackCommand) =>
        (Damager, _knockback) = (damager, knockbackCommand);

    protected override void React(Hit hit, HitState state)
    {
        if (state != HitState.Blocked)
            _knockback.Execute(hit.TargetHealth, (hit.TargetHealth.Transform.Position - hit.Point).Normalized);
    }
}
