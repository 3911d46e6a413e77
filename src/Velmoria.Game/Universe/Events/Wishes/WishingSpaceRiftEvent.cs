namespace Velmoria.Cosmos;

/// <summary>A rift that takes gold, and sometimes throws an item back.</summary>
public sealed class WishingSpaceRiftEvent : SmallEvent
{
    [Authored] public WishingSpaceRift WishingSpaceRift { get; private set; } = null!;

    [Authored] public WishingSpaceRift MegaWishingSpaceRift { get; private set; } = null!;

    /// <summary>The chance, from 0 to 1, that a rift is the mega one.</summary>
    [Authored] public float MegaWishingSpaceRiftSpawnRatio { get; private set; }

    public override SmallEventHandler CreateEventHandler(
        Transform planetarySystem, PlanetarySystemState state, UniverseConfiguration configuration) =>
        new WishingSpaceRiftHandler(this, planetarySystem, state, configuration);
}
