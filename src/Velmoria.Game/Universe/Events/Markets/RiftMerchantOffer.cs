/*
 * Runs a stand in one of two modes, told apart by _isRelicOffer. AssignRelic switches it to
 * relics; until then the overrides that test the flag hand over to the base class. In relic mode a
 * null Relic means sold out. An interaction first pays through TryBuyRelic, and only then reaches
 * the relic on display.
 */
namespace Velmoria.Cosmos;

/// <summary>A stand that sells a relic for cosmic ore, or, when it was given no relic, an item for gold as a market stand does.</summary>
public sealed class RiftMerchantOffer : MerchantOffer
{
    [Authored] private WorldRelic _relicTemplate = null!;

    private WorldRelic? _currentRelic;
    private float _priceMultiplier;
    /// <summary>
    /// Never set back to false, so a relic stand that has sold out keeps to the relic branches,
    /// with Relic null.
    /// </summary>
    private bool _isRelicOffer;

    /// <summary>The relic for sale, if there is one.</summary>
    public Relic? Relic { get; private set; }

    public void AssignRelic(Relic relic, MarketItemState marketItemState, float priceMultiplier)
    {
        _isRelicOffer = true;
        Relic = relic;
        Item = null;
        _priceMultiplier = priceMultiplier;
        // A relic shown by an earlier call has to go first, or it would stay beside the new one.
        _currentRelic.OrNull()?.Object.Destroy();
        _currentRelic = Display(_relicTemplate, relic.Title, marketItemState);
        _currentRelic.AssignRelic(relic, withVisualEffect: false);
        // Tests _isRelicOffer and Relic, so it must come after both are assigned.
        UpdatePriceText();
        ShowPriceText();
    }

    public override void UpdatePriceText()
    {
        if (!_isRelicOffer)
            base.UpdatePriceText();
        else if (Relic is not null)
            WritePrice("CosmicOre");
    }

    public override void AssignEmpty(LocalizedString previousItemLocalizedTitle, MarketItemState marketItemState)
    {
        base.AssignEmpty(previousItemLocalizedTitle, marketItemState);
        Relic = null;
    }

    /// <summary>The market's own factor, and not the multiplier of gold prices.</summary>
    public override int GetItemCurrentPrice() =>
        _isRelicOffer ? Maths.RoundToInt(Relic!.BasePrice * _priceMultiplier) : base.GetItemCurrentPrice();

    public override void Interact(InteractableDetector detector)
    {
        if (!_isRelicOffer)
            base.Interact(detector);
        else if (TryBuyRelic())
            _currentRelic!.Interact(detector);
    }

    public override void UpdatePanelData(ref InteractablePanelData data)
    {
        if (!_isRelicOffer)
        {
            base.UpdatePanelData(ref data);
        }
        else if (Relic is not null)
        {
            var color = RelicSystem.Instance.RelicRarityColor;
            Describe(ref data, Relic.GetFormattedDescription(), "", new PanelStyle(color, color, color), isDoneDescription: "");
        }
        else
        {
            Describe(ref data, "", "", style: null, SoldOutText);
        }
    }

    private bool TryBuyRelic()
    {
        if (Relic is null)
        {
            RefuseEmptyPurchase();
            return false;
        }

        // Must follow the null check, because the price is worked out from Relic. A base price of
        // 50 and a factor of 1.2 make 60 ore, and exactly 60 is enough.
        var price = GetItemCurrentPrice();
        var ore = CosmicOreHandler.Instance;
        if (ore.GetTotalSpendableCosmicOre() < price)
        {
            RefuseLowFunds();
            return false;
        }

        ore.DecrementCosmicOre(price);
        CompletePurchase(Relic.Title);
        return true;
    }
}
