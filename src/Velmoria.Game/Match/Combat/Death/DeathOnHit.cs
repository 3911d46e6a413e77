namespace Velmoria.Match;

/// <summary>Ends its entity at the first hit that it deals, blocked or not.</summary>
public sealed class DeathOnHit : HitListener
{
    [Authored] private Health _health = null!;
    [Authored, ShortForm] private DeathKind _deathKind = new();

    /// <summary>A ricochet switches it off while it has bounces left.</summary>
    public bool IsEnabled { get; set; } = true;

    protected override void React(Hit hit, HitState state)
    {
        if (IsEnabled)
            _deathKind.Execute(_health);
    }
}
