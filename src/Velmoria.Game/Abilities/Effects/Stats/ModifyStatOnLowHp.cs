namespace Velmoria.Abilities;

/// <summary>Changes a stat by more the lower the holder's hit points are: not at all at full health.</summary>
public sealed class ModifyStatOnLowHp : ModifierAbility
{
    [Authored] private StatAttribute _attributeToModify = StatAttribute.CriticalChance;
    [Authored] private StatModifier.Kind _modifierKind;
    [Authored] private LevelFloat _modifierValue = new(0.1f, 0.05f);

    /// <summary>The share of the maximum at and below which the whole value applies.</summary>
    [Authored] private LevelFloat _hpPercentForMax = new(0.05f, 0f);

    public override ModifierData GetLocalData(Transform target, int level) =>
        new LocalData(this, target, level, target.Get<Health>());

    public override DescriptionParams GetDescriptionParams(int level) => new DescriptionParams()
        .Percent($"{_attributeToModify}".PascalToSpacedLowercase(), _modifierValue.Get(level))
        .Percent("hp percentage for max", _hpPercentForMax.Get(level));

    private sealed class LocalData(ModifyStatOnLowHp ability, Transform target, int level, Health? sourceHealth) : ModifierData(
        ability, target, level, sourceHealth?.Stats.Fetch(ability._attributeToModify),
        ability._modifierKind, ability._modifierValue)
    {
        protected override float Value =>
            Amount * Maths.InverseLerp(1f, ability._hpPercentForMax.Get(Level), sourceHealth!.HpRatio);

        protected override void Subscribe() => sourceHealth!.OnHpChanged += Evaluate;

        protected override void Unsubscribe() => sourceHealth!.OnHpChanged -= Evaluate;
    }
}
