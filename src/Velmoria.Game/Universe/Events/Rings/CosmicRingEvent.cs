namespace Velmoria.Cosmos;

/// <summary>A ring that gives two levels to whoever holds out inside it.</summary>
public sealed class CosmicRingEvent : SmallEvent
{
    [Authored] public CosmicRing CosmicRing { get; private set; } = null!;

    public override SmallEventHandler CreateEventHandler(
        Transform planetarySystem, PlanetarySystemState state, UniverseConfiguration configuration) =>
        new CosmicRingHandler(this, planetarySystem, state, configuration);
}
