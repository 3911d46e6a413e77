namespace Velmoria;

/// <summary>Operations on sets of layers.</summary>
public static class LayerMaskExtensions
{
    /// <summary>The layer is taken modulo 32.</summary>
    public static bool Contains(this LayerSet mask, int userDefinedLayer) => mask.Has(userDefinedLayer);
}
