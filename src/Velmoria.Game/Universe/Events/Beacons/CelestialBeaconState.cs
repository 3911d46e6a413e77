namespace Velmoria.Cosmos;

/// <summary>What one beacon holds.</summary>
[Saved]
public sealed class CelestialBeaconState
{
    /// <summary>The id of a beacon whose item was taken.</summary>
    public const int LackOfItem = -1;

    public int ItemId { get; set; }
}
