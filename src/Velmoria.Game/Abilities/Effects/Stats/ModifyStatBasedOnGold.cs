namespace Velmoria.Abilities;

/// <summary>Changes a stat by an amount for each piece of gold in hand, up to a limit.</summary>
public sealed class ModifyStatBasedOnGold : ModifierAbility
{
    [Authored] private LevelFloat _ratioBuffToGold;
    [Authored] private StatModifier.Kind _buffKind;
    [Authored] private StatAttribute _statToModify;
    [Authored] private LevelFloat _buffLimit = new(0.5f, 0.1f);

    public override ModifierData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) => new DescriptionParams()
        .Percent("ratio buff to gold", _ratioBuffToGold.Get(level))
        .Percent("buff limit", _buffLimit.Get(level));

    private sealed class LocalData(ModifyStatBasedOnGold ability, Transform target, int level) : ModifierData(
        ability, target, level, target.Get<Stats>()?.Fetch(ability._statToModify), ability._buffKind, ability._ratioBuffToGold)
    {
        private readonly GameplayResource<int> _gold = GameSessionResources.Instance.Gold;

        protected override float Value => MathF.Min(Amount * _gold.Amount, ability._buffLimit.Get(Level));

        protected override void Subscribe() => _gold.OnAmountChanged += Evaluate;

        protected override void Unsubscribe() => _gold.OnAmountChanged -= Evaluate;
    }
}
