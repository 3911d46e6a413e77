namespace Velmoria;

/// <summary>How many units of an item a sack holds, and what each weighs.</summary>
[Saved]
public sealed class WeightedItemDetails(int singleWeight = 1, int amount = 1)
{
    [FormerName("singleWeight")] private readonly int _singleWeight = singleWeight;
    [FormerName("amount")] private int _amount = amount;

    public int SingleWeight => _singleWeight;

    /// <summary>Changing it on an entry of a sack bypasses the sack's total weight.</summary>
    public int Amount
    {
        get => _amount;
        set => _amount = value;
    }
}
