using System.Diagnostics.CodeAnalysis;

namespace Velmoria;

/// <summary>A bag of items, each drawn with a chance proportional to its weight times its amount.</summary>
[Saved]
public sealed class WeightedSack<T>(Random? customRng, int capacity = 0) where T : notnull
{
    // Seeded draws walk this in slot order, in which a new item takes the slot that was vacated last.
    [FormerName("weightedItems")] private readonly Dictionary<T, WeightedItemDetails> _weightedItems = new(capacity);
    [FormerName("totalWeight")] private int _totalWeight;
    [NotSaved] private Random? _rng = customRng;

    public WeightedSack() : this(null)
    {
    }

    /// <summary>The sack's own generator; unless one was given, it is seeded from the global one on first use.</summary>
    public Random Rng
    {
        get => _rng ??= new Random(Engine.Rng.Range(0, int.MaxValue));
        set => _rng = value;
    }

    public WeightedItemDetails this[T item] => _weightedItems[item];

    public void Add(T item, int singleWeight, int amount) => Add(item, new WeightedItemDetails(singleWeight, amount));

    /// <summary>An item that is already here gains the amount and keeps its weight.</summary>
    public void Add(T item, WeightedItemDetails details)
    {
        _totalWeight += _weightedItems.GetValueOrDefault(item, details).SingleWeight * details.Amount;
        if (!_weightedItems.TryAdd(item, details))
            _weightedItems[item].Amount += details.Amount;
    }

    public void Remove(T item, int amount)
    {
        if (!_weightedItems.TryGetValue(item, out var details))
            return;

        var removed = Math.Min(amount, details.Amount);
        details.Amount -= removed;
        _totalWeight -= details.SingleWeight * removed;
        if (details.Amount <= 0)
            _weightedItems.Remove(item);
    }

    public void SetNewAmount(T item, int singleWeight, int newAmount)
    {
        var difference = newAmount - (TryGetDetails(item, out var details) ? details.Amount : 0);
        if (difference > 0)
            Add(item, singleWeight, difference);
        else if (difference < 0)
            Remove(item, -difference);
    }

    /// <summary>Draws an item and leaves it in the sack. An empty sack gives the default value.</summary>
    public T? GetRandom(Random? overrideRng = null) => TryDraw(overrideRng, out var item) ? item : default;

    /// <summary>Draws an item and takes one unit of it out. An empty sack gives the default value.</summary>
    public T? PullRandom(Random? overrideRng = null)
    {
        if (TryDraw(overrideRng, out var item))
            Remove(item, 1);
        return item;
    }

    public void Clear()
    {
        _weightedItems.Clear();
        _totalWeight = 0;
    }

    public bool TryGetDetails(T item, [MaybeNullWhen(false)] out WeightedItemDetails details) =>
        _weightedItems.TryGetValue(item, out details);

    /// <summary>The number of distinct items.</summary>
    public int GetSize() => _weightedItems.Count;

    public bool IsEmpty() => _weightedItems.Count == 0;

    public Dictionary<T, WeightedItemDetails>.Enumerator GetEnumerator() => _weightedItems.GetEnumerator();

    private bool TryDraw(Random? overrideRng, [MaybeNullWhen(false)] out T drawn)
    {
        drawn = default;
        if (_totalWeight <= 0)
        {
            Log.Info("The sack is weightless (likely no entries)!");
            return false;
        }

        var roll = (overrideRng ?? Rng).Next(0, _totalWeight);
        foreach (var (item, details) in _weightedItems)
        {
            roll -= details.SingleWeight * details.Amount;
            if (roll < 0)
            {
                drawn = item;
                return true;
            }
        }

        Log.Info("The sack is empty!");
        return false;
    }
}
