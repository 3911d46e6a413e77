namespace Velmoria.Cosmos;

/// <summary>What one stand of a market offers, and whether it was sold.</summary>
[Saved]
public sealed class MarketItemState(int itemId, MarketEntryType entryType)
{
    public int ItemId { get; } = itemId;

    public bool IsBought { get; set; }

    public MarketEntryType EntryType { get; } = entryType;
}
