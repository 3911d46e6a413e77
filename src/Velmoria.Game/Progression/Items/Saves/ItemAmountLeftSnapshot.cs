namespace Velmoria.Progression;

/// <summary>How many copies of an item a pool can still hand out.</summary>
[Saved]
public sealed class ItemAmountLeftSnapshot(int poolID, int itemID, int amountLeft)
{
    public int PoolID { get; } = poolID;
    public int ItemID { get; } = itemID;
    public int AmountLeft { get; } = amountLeft;
}
