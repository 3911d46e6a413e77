using System.Runtime.Intrinsics;

namespace Velmoria.Engine;

/// <summary>
/// The bounds of one layer's colliders, in flat arrays that are searched eight at a time. For the few hundred colliders of a
/// layer this is faster than a tree or a grid, whatever their sizes, and adding, moving or removing one is a few stores.
/// </summary>
internal sealed class LayerBounds
{
    private const int Lanes = 8;

    private Collider[] _colliders = [];
    private float[] _minX = [];
    private float[] _minY = [];
    private float[] _maxX = [];
    private float[] _maxY = [];

    public int Count { get; private set; }

    public ReadOnlySpan<Collider> Colliders => new(_colliders, 0, Count);

    public void Add(Collider collider)
    {
        if (Count == _colliders.Length)
            Grow();

        collider.Slot = Count++;
        _colliders[collider.Slot] = collider;
    }

    public void Remove(Collider collider)
    {
        var (slot, last) = (collider.Slot, --Count);
        _colliders[slot] = _colliders[last];
        _colliders[slot].Slot = slot;
        _colliders[last] = null!;
        Set(slot, new Aabb(new Vector2(_minX[last], _minY[last]), new Vector2(_maxX[last], _maxY[last])));
    }

    public void Set(int slot, in Aabb bounds)
    {
        (_minX[slot], _minY[slot]) = (bounds.Min.X, bounds.Min.Y);
        (_maxX[slot], _maxY[slot]) = (bounds.Max.X, bounds.Max.Y);
    }

    /// <summary>Appends the colliders whose bounds meet the box.</summary>
    public void Collect(in Aabb box, List<Collider> found)
    {
        var (minX, minY) = (Vector256.Create(box.Min.X), Vector256.Create(box.Min.Y));
        var (maxX, maxY) = (Vector256.Create(box.Max.X), Vector256.Create(box.Max.Y));
        for (var first = 0; first < Count; first += Lanes)
        {
            var meets = Vector256.LessThanOrEqual(Load(_minX, first), maxX) & Vector256.LessThanOrEqual(minX, Load(_maxX, first))
                & Vector256.LessThanOrEqual(Load(_minY, first), maxY) & Vector256.LessThanOrEqual(minY, Load(_maxY, first));
            for (var lanes = meets.ExtractMostSignificantBits(); lanes != 0; lanes &= lanes - 1)
            {
                var slot = first + BitOperations.TrailingZeroCount(lanes);
                if (slot < Count)
                    found.Add(_colliders[slot]);
            }
        }
    }

    // The arrays' length is a multiple of the lanes, so a whole vector is always in range.
    private static Vector256<float> Load(float[] values, int first) => Vector256.LoadUnsafe(ref values[first]);

    private void Grow()
    {
        var capacity = Math.Max(Lanes, Count * 2);
        Array.Resize(ref _colliders, capacity);
        Array.Resize(ref _minX, capacity);
        Array.Resize(ref _minY, capacity);
        Array.Resize(ref _maxX, capacity);
        Array.Resize(ref _maxY, capacity);
    }
}
