namespace Velmoria.Abilities;

/// <summary>Lowers the prices of every market.</summary>
public sealed class MarketPriceChange : Ability<MarketPriceChange.LocalData>
{
    /// <summary>0.1 is a tenth off.</summary>
    [Authored] private LevelFloat _multiplier = new(0.1f, 0f);

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        new DescriptionParams().Percent("discount multiplier", _multiplier.Get(level));

    /// <summary>Every activation makes a discount of its own; the data keeps the latest.</summary>
    protected override void Activate(LocalData data)
    {
        data.DiscountBuff = new(StatModifier.Kind.MultiplierAdd, -_multiplier.Get(data.Level));
        if (data.SourceHealth is not null)
            data.Hold(data.DiscountBuff);
    }

    protected override void OnLevelChanged(LocalData data) => data.DiscountBuff?.Value = -_multiplier.Get(data.Level);

    protected override void Deactivate(LocalData data)
    {
        if (data.SourceHealth is not null && data.DiscountBuff is not null)
            data.Release(data.DiscountBuff);
    }

    /// <summary>The holder's health and the discount of the latest activation.</summary>
    public sealed class LocalData(MarketPriceChange ability, Transform target, int level) : AbilityLocalData(ability, target, level)
    {
        // The price stat outlives the scene, while the end of a run undoes only one activation of each ability.
        private readonly List<StatModifier> _held = [];

        public Health? SourceHealth { get; } = target.Get<Health>();
        public StatModifier? DiscountBuff { get; set; }

        public void Hold(StatModifier discount)
        {
            if (_held.Count == 0)
                Scene.Unloading += ReleaseAll;
            _held.Add(discount);
            Market.PriceMultiplier.AddModifier(discount);
        }

        /// <summary>Lets go of this very discount or, failing that, of an equal one; after the end of the run, of none.</summary>
        public void Release(StatModifier discount)
        {
            if (_held.Count == 0 || !Market.PriceMultiplier.RemoveModifier(discount))
                return;

            var index = _held.FindIndex(held => ReferenceEquals(held, discount));
            _held.RemoveAt(index >= 0 ? index : Math.Max(_held.IndexOf(discount), 0));
            if (_held.Count == 0)
                Scene.Unloading -= ReleaseAll;
        }

        private void ReleaseAll()
        {
            while (_held.Count > 0)
                Release(_held[^1]);
        }
    }
}
