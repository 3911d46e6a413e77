/*
 * Keeps shader values in a small array that is searched from the start, as blocks are expected to
 * hold few keys. Setters go through Slot, which finds or adds an entry, and getters through Find,
 * which adds nothing. Both return references into the array, so that entries are changed in place.
 * An entry has room for a vector and a texture, and setting one leaves the other alone.
 */
using System.Runtime.CompilerServices;

namespace Velmoria.Engine;

/// <summary>A block of named numbers, vectors, colours and textures for a shader. What was never set reads as zero.</summary>
public sealed class ShaderValues
{
    private Entry[] _entries = [];
    private int _count;

    public void Set(ShaderKey key, float value) => Slot(key).Value = new Vector4(value, 0, 0, 0);

    public void Set(ShaderKey key, Vector2 value) => Slot(key).Value = new Vector4(value, 0, 0);

    public void Set(ShaderKey key, Vector4 value) => Slot(key).Value = value;

    public void Set(ShaderKey key, Color value) => Slot(key).Value = value.ToVector();

    public void Set(ShaderKey key, Texture? texture) => Slot(key).Texture = texture;

    /// <summary>
    /// Also true for a key that was only given a texture, with a value of zero.
    /// </summary>
    public bool TryGet(ShaderKey key, out Vector4 value)
    {
        ref Entry entry = ref Find(key);
        bool found = !Unsafe.IsNullRef(ref entry);
        value = found ? entry.Value : default;
        return found;
    }

    public Vector4 GetVector(ShaderKey key) => TryGet(key, out Vector4 value) ? value : default;

    public float GetFloat(ShaderKey key) => GetVector(key).X;

    public Color GetColor(ShaderKey key) => Color.FromVector(GetVector(key));

    public Texture? GetTexture(ShaderKey key)
    {
        ref Entry entry = ref Find(key);
        return Unsafe.IsNullRef(ref entry) ? null : entry.Texture;
    }

    /// <summary>
    /// Replaces everything held here. Later changes to either block do not reach the other, but the
    /// textures themselves are shared.
    /// </summary>
    public void CopyFrom(ShaderValues other)
    {
        _count = other._count;
        if (_entries.Length < _count)
            _entries = new Entry[other._entries.Length];
        other._entries.AsSpan(0, _count).CopyTo(_entries);
    }

    /// <summary>Whether two blocks say the same about each of these keys.</summary>
    internal static bool Agree(ShaderValues? a, ShaderValues? b, ReadOnlySpan<ShaderKey> keys)
    {
        foreach (ShaderKey key in keys)
        {
            // Entries are compared with their keys. An unset key reads as the default entry, whose
            // key has id 0, while real ids start at 1, so unset differs from set to zero.
            if (Read(a, key) != Read(b, key))
                return false;
        }
        return true;
    }

    private static Entry Read(ShaderValues? block, ShaderKey key)
    {
        if (block is null)
            return default;
        ref Entry entry = ref block.Find(key);
        return Unsafe.IsNullRef(ref entry) ? default : entry;
    }

    private ref Entry Find(ShaderKey key)
    {
        foreach (ref Entry entry in _entries.AsSpan(0, _count))
        {
            if (entry.Key == key)
                return ref entry;
        }
        // Stands for "not found": callers must test it with IsNullRef before they touch it.
        return ref Unsafe.NullRef<Entry>();
    }

    /// <summary>
    /// Use the reference before the next call, which may move the entries to a larger array.
    /// </summary>
    private ref Entry Slot(ShaderKey key)
    {
        ref Entry entry = ref Find(key);
        if (!Unsafe.IsNullRef(ref entry))
            return ref entry;

        if (_count == _entries.Length)
            Array.Resize(ref _entries, Math.Max(4, _count * 2));
        _entries[_count] = new Entry(key, default, null);
        return ref _entries[_count++];
    }

    private record struct Entry(ShaderKey Key, Vector4 Value, Texture? Texture);
}
