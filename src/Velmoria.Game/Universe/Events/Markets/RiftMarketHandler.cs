namespace Velmoria.Cosmos;

/// <summary>The rift markets of one planetary system.</summary>
public sealed class RiftMarketHandler(
    RiftMarketEvent marketEvent, Transform planetarySystem, PlanetarySystemState state, UniverseConfiguration configuration)
    : MarketHandlerBase(marketEvent, planetarySystem, state, configuration)
{
    /// <summary>Draws nothing yet: the market's price factor is drawn from the place's stream when it is spawned.</summary>
    public override RiftMarketSpawnData GenerateSpecificSpawnData(int uniqueIndex, Random uniqueRng, Vector2 position) =>
        new(uniqueIndex, uniqueRng, position);

    public override void SpawnEvent(SmallEventSpawnData spawnData, Vector2 spawnPosition)
    {
        var market = Place(marketEvent.RiftMarket, spawnPosition);
        market.SetPriceFluctuation(spawnData.UniqueRng);
        Open(market, PlanetarySystemState.RiftMarketStates, spawnData.UniqueIndex);
    }

    /// <summary>The place of a rift market, which needs nothing more.</summary>
    public sealed class RiftMarketSpawnData(int uniqueIndex, Random uniqueRng, Vector2 localCenter)
        : SmallEventSpawnData(uniqueIndex, uniqueRng, localCenter);
}
