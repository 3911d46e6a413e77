namespace Velmoria;

/// <summary>An authored row from which a <see cref="WeightedSack{T}"/> is filled.</summary>
public sealed class WeightedItem<T>(T item, int singleWeight, int amount)
{
    [Authored] private T _item = item;

    /// <summary>The weight of one unit; at least 1.</summary>
    [Authored] private int _singleWeight = singleWeight;

    /// <summary>Units in the sack; at least 1.</summary>
    [Authored] private int _amount = amount;

    public WeightedItem() : this(default!, 1, 1)
    {
    }

    public T Item => _item;

    public int SingleWeight => _singleWeight;

    public int Amount => _amount;
}
