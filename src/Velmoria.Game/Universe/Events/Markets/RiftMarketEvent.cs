/*
 * Links the authored market template to its handler: CreateEventHandler passes this event on, and
 * the handler places a copy of RiftMarket for each spawn.
 */
namespace Velmoria.Cosmos;

/// <summary>A merchant who sells relics for cosmic ore.</summary>
public sealed class RiftMarketEvent : SmallEvent
{
    [Authored] public RiftMarket RiftMarket { get; private set; } = null!;

    public override SmallEventHandler CreateEventHandler(
        Transform planetarySystem, PlanetarySystemState state, UniverseConfiguration configuration) =>
        new RiftMarketHandler(this, planetarySystem, state, configuration);
}
