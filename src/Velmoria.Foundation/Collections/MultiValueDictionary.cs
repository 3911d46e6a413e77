using System.Diagnostics.CodeAnalysis;

namespace Velmoria;

/// <summary>Maps each key to a list of values.</summary>
[Saved]
public class MultiValueDictionary<TKey, TValue>(int count) : IEnumerable<KeyValuePair<TKey, List<TValue>>>
    where TKey : notnull
{
    private readonly Dictionary<TKey, List<TValue>> _storage = new(count);

    public MultiValueDictionary() : this(0)
    {
    }

    public int Count => _storage.Count;

    public IList<TValue> this[TKey key] => _storage.TryGetValue(key, out var values)
        ? values
        : throw new KeyNotFoundException($"The given key {key} was not found in the collection.");

    public void Add(TKey key, TValue value)
    {
        if (_storage.TryGetValue(key, out var values))
            values.Add(value);
        else
            _storage.Add(key, [value]);
    }

    /// <summary>Appends the values. A new key takes the list itself, not a copy.</summary>
    public void Add(TKey key, List<TValue> values)
    {
        if (!_storage.TryAdd(key, values))
            _storage[key].AddRange(values);
    }

    /// <summary>Inserts into the key's list. For a new key the index is ignored.</summary>
    public void Insert(TKey key, TValue value, int index)
    {
        if (_storage.TryGetValue(key, out var values))
            values.Insert(index, value);
        else
            _storage.Add(key, [value]);
    }

    public void Remove(TKey key) => _storage.Remove(key);

    public bool ContainsKey(TKey key) => _storage.ContainsKey(key);

    public bool TryGetValue(TKey key, [MaybeNullWhen(false)] out List<TValue> value) => _storage.TryGetValue(key, out value);

    public Dictionary<TKey, List<TValue>>.Enumerator GetEnumerator() => _storage.GetEnumerator();

    IEnumerator<KeyValuePair<TKey, List<TValue>>> IEnumerable<KeyValuePair<TKey, List<TValue>>>.GetEnumerator() =>
        GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
