namespace Velmoria.Cosmos;

/// <summary>The markets of one planetary system.</summary>
public sealed class MarketHandler(
    MarketEvent marketEvent, Transform planetarySystem, PlanetarySystemState state, UniverseConfiguration configuration)
    : MarketHandlerBase(marketEvent, planetarySystem, state, configuration)
{
    protected override void SpawnEvent(SmallEventSpawnData spawnData, Vector2 spawnPosition) =>
        Open(Place(marketEvent.Market, spawnPosition), PlanetarySystemState.MarketStates, spawnData.UniqueIndex);
}
