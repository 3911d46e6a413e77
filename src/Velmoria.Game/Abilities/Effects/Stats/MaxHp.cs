namespace Velmoria.Abilities;

/// <summary>Changes the holder's maximum hit points, and heals what it adds.</summary>
public sealed class MaxHp : Ability<MaxHp.LocalData>
{
    [Authored] private StatModifier.Kind _modKind;
    [Authored] private LevelFloat _amount;

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) => new DescriptionParams()
        .With("max hp amount", FormatUtility.AbsoluteFloat(_amount.Get(level)))
        .With("max hp amount raw", _amount.Get(level));

    /// <summary>Each activation holds a modifier of its own; the data keeps the latest.</summary>
    protected override void Activate(LocalData data)
    {
        data.Mod = new StatModifier(_modKind, _amount.Get(data.Level));
        if (data.Health is not { } health)
            return;

        var before = health.MaxHp.Value;
        health.MaxHp.AddModifier(data.Mod);
        var after = health.MaxHp.Value;
        if (after - before > 0f)
            health.RecoverFlatHp(after - before);
        else if (health.Hp - after > 0f)
            health.SetHp(after, expandMaxHealth: false);
    }

    /// <summary>Heals what the new level adds; one that takes away leaves the hit points as they are.</summary>
    protected override void OnLevelChanged(LocalData data)
    {
        if (data.Health is not { } health || data.Mod is null)
            return;

        var before = health.MaxHp.Value;
        data.Mod.Value = _amount.Get(data.Level);
        health.RecoverFlatHp(health.MaxHp.Value - before);
    }

    protected override void Deactivate(LocalData data)
    {
        if (data.Health is not { } health || data.Mod is null)
            return;

        health.MaxHp.RemoveModifier(data.Mod);
        if (health.MaxHp.Value < health.Hp)
            health.SetHp(health.MaxHp.Value, expandMaxHealth: false);
    }

    /// <summary>The holder's health and the modifier of the latest activation.</summary>
    public sealed class LocalData(MaxHp ability, Transform target, int level) : AbilityLocalData(ability, target, level)
    {
        public Health? Health { get; } = target.Get<Health>();
        public StatModifier? Mod { get; set; }
    }
}
