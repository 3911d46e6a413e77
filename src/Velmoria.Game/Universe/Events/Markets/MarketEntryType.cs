namespace Velmoria.Cosmos;

/// <summary>What the id of a stand's saved entry refers to.</summary>
public enum MarketEntryType
{
    Item,
    Relic,
}
