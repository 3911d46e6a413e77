namespace Velmoria.Cosmos;

/// <summary>A stand that sells a relic for cosmic ore, or an item for gold when it was given no relic.</summary>
public sealed class RiftMerchantOffer : MerchantOffer
{
    [Authored] private WorldRelic _relicTemplate = null!;

    private WorldRelic? _currentRelic;
    private float _priceMultiplier;
    private bool _isRelicOffer;

    /// <summary>The relic for sale, if there is one.</summary>
    public Relic? Relic { get; private set; }

    public override bool IsEmpty => base.IsEmpty && Relic is null;

    protected override string Currency => _isRelicOffer ? "CosmicOre" : base.Currency;

    protected override int Funds => _isRelicOffer ? CosmicOreHandler.Instance.GetTotalSpendableCosmicOre() : base.Funds;

    public void AssignRelic(Relic relic, MarketItemState marketItemState, float priceMultiplier)
    {
        _isRelicOffer = true;
        Relic = relic;
        _priceMultiplier = priceMultiplier;
        _currentRelic = Display(_relicTemplate, relic.Title, marketItemState);
        _currentRelic.AssignRelic(relic, withVisualEffect: false);
    }

    public override void AssignEmpty(LocalizedString previousItemLocalizedTitle, MarketItemState marketItemState)
    {
        Relic = null;
        base.AssignEmpty(previousItemLocalizedTitle, marketItemState);
    }

    public override int GetItemCurrentPrice() =>
        Relic is null ? base.GetItemCurrentPrice() : Maths.RoundToInt(Relic.BasePrice * _priceMultiplier);

    public override void UpdatePanelData(ref InteractablePanelData data)
    {
        if (Relic is null)
        {
            base.UpdatePanelData(ref data);
            return;
        }

        var color = RelicSystem.Instance.RelicRarityColor;
        Describe(ref data, Relic.GetFormattedDescription(), "", new PanelStyle(color, color, color));
    }

    protected override void Pay(int price)
    {
        if (_isRelicOffer)
            CosmicOreHandler.Instance.DecrementCosmicOre(price);
        else
            base.Pay(price);
    }

    protected override void Deliver(InteractableDetector detector)
    {
        if (_isRelicOffer)
            _currentRelic!.Interact(detector);
        else
            base.Deliver(detector);
    }
}
