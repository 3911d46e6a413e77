namespace Velmoria.Abilities;

/// <summary>Changes a stat by more the lower the holder's hit points are: not at all at full health.</summary>
public sealed class ModifyStatOnLowHp : Ability<ModifyStatOnLowHp.LocalData>
{
    [Authored] private StatAttribute _attributeToModify = StatAttribute.CriticalChance;
    [Authored] private StatModifier.Kind _modifierKind;
    [Authored] private LevelFloat _modifierValue = new(0.1f, 0.05f);

    /// <summary>The share of the maximum at and below which the whole value applies.</summary>
    [Authored] private LevelFloat _hpPercentForMax = new(0.05f, 0f);

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) => new DescriptionParams()
        .Percent($"{_attributeToModify}".PascalToSpacedLowercase(), _modifierValue.Get(level))
        .Percent("hp percentage for max", _hpPercentForMax.Get(level));

    /// <summary>
    /// Each activation attaches a modifier of its own and listens once more. Only the latest follows the hit points; an earlier
    /// one keeps the value it had when it was replaced.
    /// </summary>
    protected override void Activate(LocalData data)
    {
        if (data.SourceStats is null || data.SourceHealth is null)
            return;

        data.Mod = new StatModifier(_modifierKind, 0f);
        data.SourceStats.Fetch(_attributeToModify).AddModifier(data.Mod);
        data.Evaluate();
        data.SourceHealth.OnHpChanged += data.Evaluate;
    }

    protected override void OnLevelChanged(LocalData data) => data.Evaluate();

    protected override void Deactivate(LocalData data)
    {
        if (data.SourceStats is null || data.SourceHealth is null || data.Mod is null)
            return;

        data.SourceStats.Fetch(_attributeToModify).RemoveModifier(data.Mod);
        data.SourceHealth.OnHpChanged -= data.Evaluate;
    }

    /// <summary>The holder's stats and health, and the modifier of the latest activation.</summary>
    public sealed class LocalData(ModifyStatOnLowHp ability, Transform target, int level)
        : AbilityLocalData(ability, target, level)
    {
        public Health? SourceHealth { get; } = target.Get<Health>();
        public Stats? SourceStats { get; } = target.Get<Stats>();
        public StatModifier? Mod { get; set; }

        public void Evaluate(Health health) => Evaluate();

        public void Evaluate()
        {
            if (Mod is null || SourceHealth is null)
                return;

            var hpRatio = SourceHealth.Hp / SourceHealth.MaxHp.Value;
            Mod.Value = ability._modifierValue.Get(Level) * Maths.InverseLerp(1f, ability._hpPercentForMax.Get(Level), hpRatio);
        }
    }
}
