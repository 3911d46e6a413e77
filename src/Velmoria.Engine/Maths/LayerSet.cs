/*
 * Keeps the set in one integer, bit n standing for layer n, so union, intersection and complement
 * are single bitwise operations.
 */
namespace Velmoria.Engine;

/// <summary>A set of the 32 layers, one bit each.</summary>
public readonly record struct LayerSet(int Bits)
{
    public static LayerSet None => default;

    public static LayerSet All => new(~0);

    public static LayerSet operator |(LayerSet a, LayerSet b) => new(a.Bits | b.Bits);

    public static LayerSet operator &(LayerSet a, LayerSet b) => new(a.Bits & b.Bits);

    public static LayerSet operator ~(LayerSet set) => new(~set.Bits);

    public static LayerSet Of(params ReadOnlySpan<int> layers)
    {
        var bits = 0;
        foreach (var layer in layers)
            bits |= 1 << layer;
        return new LayerSet(bits);
    }

    /// <summary>
    /// Compared with zero for inequality because layer 31 is the sign bit, which makes the masked
    /// value negative.
    /// </summary>
    public bool Has(int layer) => (Bits & (1 << layer)) != 0;
}
