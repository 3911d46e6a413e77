namespace Velmoria.Abilities;

/// <summary>Changes a stat by an amount for each hit point that the holder has now.</summary>
public sealed class ModifyStatBasedOnHp : ModifierAbility
{
    [Authored] private LevelFloat _ratioBuffToHp;
    [Authored] private StatModifier.Kind _buffKind;
    [Authored] private StatAttribute _statToModify;

    public override ModifierData GetLocalData(Transform target, int level) =>
        new LocalData(this, target, level, target.Get<Health>());

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().Percent("ratio hp", _ratioBuffToHp.Get(level));

    private sealed class LocalData(ModifyStatBasedOnHp ability, Transform target, int level, Health? sourceHealth) : ModifierData(
        ability, target, level, sourceHealth?.Stats.Fetch(ability._statToModify), ability._buffKind, ability._ratioBuffToHp)
    {
        protected override float Value => Amount * sourceHealth!.Hp;

        protected override void Subscribe() => sourceHealth!.OnHpChanged += Evaluate;

        protected override void Unsubscribe() => sourceHealth!.OnHpChanged -= Evaluate;
    }
}
