namespace Velmoria.Cosmos;

/// <summary>How rich the planets of a kind are. Rarities are ordered by that.</summary>
public sealed class CelestialObjectRarity : Asset, IComparable<CelestialObjectRarity>
{
    /// <summary>The units of health, experience and gold in the largest planet of a kind.</summary>
    [Authored] public int MaxResourcesToSpread { get; private set; }

    /// <summary>In every planet, whatever its size.</summary>
    [Authored] public int CosmicOre { get; private set; }

    [Authored] public LocalizedString Rarity { get; private set; } = new();

    public int CompareTo(CelestialObjectRarity? other) =>
        other is null ? 1 : MaxResourcesToSpread.CompareTo(other.MaxResourcesToSpread);
}
