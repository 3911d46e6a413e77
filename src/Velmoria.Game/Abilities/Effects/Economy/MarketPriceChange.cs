namespace Velmoria.Abilities;

/// <summary>Lowers the prices of every market.</summary>
public sealed class MarketPriceChange : ModifierAbility
{
    /// <summary>0.1 is a tenth off.</summary>
    [Authored] private LevelFloat _multiplier = new(0.1f, 0f);

    public override ModifierData GetLocalData(Transform target, int level) =>
        new LocalData(this, target, level, target.Get<Health>() is null ? null : Market.PriceMultiplier);

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().Percent("discount multiplier", _multiplier.Get(level));

    private sealed class LocalData(MarketPriceChange ability, Transform target, int level, Stat? prices)
        : ModifierData(ability, target, level, prices, StatModifier.Kind.MultiplierAdd, ability._multiplier)
    {
        protected override float Value => -Amount;

        // The stat outlives the scene, and the end of a run undoes only one activation of each ability.
        protected override void Subscribe() => Scene.Unloading += DetachAll;

        protected override void Unsubscribe() => Scene.Unloading -= DetachAll;
    }
}
