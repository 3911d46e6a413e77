/*
 * Supplies the market that gets placed, and gives each planetary system a MarketHandler that
 * spawns and opens it there.
 */
namespace Velmoria.Cosmos;

/// <summary>A merchant who sells items for gold.</summary>
public sealed class MarketEvent : SmallEvent
{
    [Authored] public Market Market { get; private set; } = null!;

    public override SmallEventHandler CreateEventHandler(
        Transform planetarySystem, PlanetarySystemState state, UniverseConfiguration configuration) =>
        new MarketHandler(this, planetarySystem, state, configuration);
}
