using System.Diagnostics.CodeAnalysis;

namespace Velmoria;

/// <summary>Maps each key to a list of values.</summary>
[Saved]
public class MultiValueDictionary<TKey, TValue>(int count) : IEnumerable<KeyValuePair<TKey, List<TValue>>>
    where TKey : notnull
{
    private Dictionary<TKey, List<TValue>>? _storage = new(count);

    public MultiValueDictionary() : this(0)
    {
    }

    public int Count => Storage.Count;

    /// <summary>A file that lacked the map loads without it; it is then empty.</summary>
    private Dictionary<TKey, List<TValue>> Storage => _storage ??= [];

    public IList<TValue> this[TKey key] => Storage.TryGetValue(key, out var values)
        ? values
        : throw new KeyNotFoundException($"The given key {key} was not found in the collection.");

    public void Add(TKey key, TValue value)
    {
        if (Storage.TryGetValue(key, out var values))
            values.Add(value);
        else
            Storage.Add(key, [value]);
    }

    /// <summary>Appends the values. A new key takes the list itself, not a copy.</summary>
    public void Add(TKey key, List<TValue> values)
    {
        if (!Storage.TryAdd(key, values))
            Storage[key].AddRange(values);
    }

    /// <summary>Inserts into the key's list. For a new key the index is ignored.</summary>
    public void Insert(TKey key, TValue value, int index)
    {
        if (Storage.TryGetValue(key, out var values))
            values.Insert(index, value);
        else
            Storage.Add(key, [value]);
    }

    public void Remove(TKey key) => Storage.Remove(key);

    public bool ContainsKey(TKey key) => Storage.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out List<TValue> value) => Storage.TryGetValue(key, out value);

    public Dictionary<TKey, List<TValue>>.Enumerator GetEnumerator() => Storage.GetEnumerator();

    IEnumerator<KeyValuePair<TKey, List<TValue>>> IEnumerable<KeyValuePair<TKey, List<TValue>>>.GetEnumerator() =>
        GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
