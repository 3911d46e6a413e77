/*
 * Turns layer indices into bit masks and back-to-front exclusions, one bit per layer: layer 3
 * becomes 8.
 */
namespace Velmoria.Match;

/// <summary>Common sets of layers.</summary>
public static class Layers
{
    public static LayerSet EverythingMask => LayerSet.All;

    public static LayerSet NothingMask => LayerSet.None;

    public static int GetMaskValue(int layer) => 1 << layer;

    public static int GetMaskExcept(params int[] layers) => EverythingMask.Bits & ~LayerSet.Of(layers).Bits;
}
