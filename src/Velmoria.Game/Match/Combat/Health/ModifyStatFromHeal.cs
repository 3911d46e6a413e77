namespace Velmoria.Match;

/// <summary>Turns the healing that someone receives into a bonus on a stat of its own entity. The bonus only grows.</summary>
public sealed class ModifyStatFromHeal : Component
{
    [Authored] private Stats? _stats;

    private StatModifier? _statModifier;

    /// <summary>Whose healing counts; its own entity's if none.</summary>
    [Authored] public Health? TargetHealth { get; set; }

    [Authored] public StatAttribute StatAttributeToModify { get; set; }

    [Authored] public StatModifier.Kind ModifierKind { get; set; }

    /// <summary>The bonus for each hit point healed.</summary>
    [Authored] public float RatioHealToDamage { get; set; } = 1f;

    /// <summary>Only the first call counts.</summary>
    public void Initiate()
    {
        if (_statModifier is not null)
            return;

        _statModifier = new StatModifier(ModifierKind);
        (_stats ?? Require<Stats>()).Fetch(StatAttributeToModify).AddModifier(_statModifier);
        TargetHealth ??= Require<Health>();
        TargetHealth.OnHealed += Grow;
    }

    protected override void OnStarted() => Initiate();

    protected override void OnDestroyed() => TargetHealth?.OnHealed -= Grow;

    private void Grow(Health health, float amount) => _statModifier!.Value += RatioHealToDamage * amount;
}
