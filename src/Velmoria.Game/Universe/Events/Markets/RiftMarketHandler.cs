namespace Velmoria.Cosmos;

/// <summary>The rift markets of one planetary system.</summary>
public sealed class RiftMarketHandler(
    RiftMarketEvent marketEvent, Transform planetarySystem, PlanetarySystemState state, UniverseConfiguration configuration)
    : MarketHandlerBase(marketEvent, planetarySystem, state, configuration)
{
    protected override void SpawnEvent(SmallEventSpawnData spawnData, Vector2 spawnPosition)
    {
        var market = Place(marketEvent.RiftMarket, spawnPosition);
        market.SetPriceFluctuation(spawnData.UniqueRng);
        Open(market, PlanetarySystemState.RiftMarketStates, spawnData.UniqueIndex);
    }
}
