namespace Velmoria.Cosmos;

/// <summary>A market for relics, with prices of its own.</summary>
public sealed class RiftMarket : Market
{
    /// <summary>How far this market's prices may lie from the relics' own, as a share of them.</summary>
    [Authored] private float _priceFluctuationPercent = 0.2f;

    /// <summary>For the stands that get no relic, in turn.</summary>
    [Authored] private Item[] _fallbackItemsWhenOwningAllRelics = [];

    /// <summary>Where the merchant's lines appear, in units from their usual place.</summary>
    [Authored] private Vector2 _msgOffset = new(0f, 0.2f);

    private float _priceMultiplier = 1f;

    /// <summary>For the content check.</summary>
    public IReadOnlyList<Item> FallbackItems => _fallbackItemsWhenOwningAllRelics;

    public void SetPriceFluctuation(Random rng) =>
        _priceMultiplier = 1f + rng.NextFloat(-_priceFluctuationPercent, _priceFluctuationPercent);

    protected override void InitiateMarketWithNewItems()
    {
        var fallbacks = 0;
        foreach (var offer in Offers)
        {
            if (offer is RiftMerchantOffer stand && RelicSystem.Instance.TryPullRandom(out var relic))
                stand.AssignRelic(relic, State.AddShopItem(relic.Id, MarketEntryType.Relic), _priceMultiplier);
            else
                Stock(offer, NextFallback(fallbacks++));
        }
    }

    /// <summary>Saved ids that no longer resolve leave their stands empty, and say nothing.</summary>
    protected override void RestoreMarketWithPreviousItems()
    {
        foreach (var (offer, entry) in Offers.Zip(State.MarketItemsState))
        {
            if (entry.EntryType == MarketEntryType.Item)
            {
                RestoreItem(offer, entry);
            }
            else if (offer is RiftMerchantOffer stand && RelicSystem.Instance.TryGetRelicByID(entry.ItemId, out var relic))
            {
                if (entry.IsBought)
                    stand.AssignEmpty(relic.Title, entry);
                else
                    stand.AssignRelic(relic, entry, _priceMultiplier);
            }
        }
    }

    protected override void Talk(MiniChatMessage message) =>
        MiniChatSystem.Instance.Play(Merchant.Transform, message, _msgOffset);

    protected override void OnEnabled() => RiftMarketRegistry.Register(Transform);

    protected override void OnDisabled() => RiftMarketRegistry.Unregister(Transform);

    /// <summary>The list starts again when a market has more stands without a relic than fallback items.</summary>
    private Item NextFallback(int index)
    {
        if (_fallbackItemsWhenOwningAllRelics.Length == 0)
            throw new InvalidOperationException($"{Object.Name} has a stand without a relic, and no fallback item to sell there.");
        return _fallbackItemsWhenOwningAllRelics[index % _fallbackItemsWhenOwningAllRelics.Length];
    }
}
