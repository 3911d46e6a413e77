namespace Velmoria.Cosmos;

/// <summary>The saved goods of one market.</summary>
[Saved]
public sealed class MarketState
{
    private readonly List<MarketItemState> _marketItemsState = [];

    /// <summary>In the order of the stands.</summary>
    public IReadOnlyList<MarketItemState> MarketItemsState => _marketItemsState;

    public MarketItemState AddShopItem(int itemId, MarketEntryType entryType)
    {
        _marketItemsState.Add(new MarketItemState(itemId, entryType));
        return _marketItemsState[^1];
    }
}
