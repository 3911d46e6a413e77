namespace Velmoria.Cosmos;

/// <summary>The markets of one planetary system.</summary>
public sealed class MarketHandler(
    MarketEvent marketEvent, Transform planetarySystem, PlanetarySystemState state, UniverseConfiguration configuration)
    : MarketHandlerBase(marketEvent, planetarySystem, state, configuration)
{
    /// <summary>Draws nothing: a market's goods are drawn from the run's sacks when it comes into view.</summary>
    public override MarketSpawnData GenerateSpecificSpawnData(int uniqueIndex, Random uniqueRng, Vector2 position) =>
        new(uniqueIndex, uniqueRng, position);

    public override void SpawnEvent(SmallEventSpawnData spawnData, Vector2 spawnPosition) =>
        Open(Place(marketEvent.Market, spawnPosition), PlanetarySystemState.MarketStates, spawnData.UniqueIndex);

    /// <summary>The place of a market, which needs nothing more.</summary>
    public sealed class MarketSpawnData(int uniqueIndex, Random uniqueRng, Vector2 localCenter)
        : SmallEventSpawnData(uniqueIndex, uniqueRng, localCenter);
}
