namespace Velmoria.Cosmos;

/// <summary>Opens the markets of one planetary system, each with an arrow for as long as it has something to sell.</summary>
public abstract class MarketHandlerBase(
    SmallEvent smallEvent, Transform planetarySystem, PlanetarySystemState state, UniverseConfiguration configuration)
    : EncounterHandler(smallEvent, planetarySystem, state, configuration)
{
    protected void Open(Market market, Dictionary<int, MarketState> states, int uniqueIndex)
    {
        var isNew = !states.TryGetValue(uniqueIndex, out var saved);
        market.State = saved ?? new MarketState();
        market.Initiate(MainCameraReference.Camera, isNew, () => states[uniqueIndex] = market.State);
        Keep(market.Merchant);
        if (market.GetCurrentItemsForSaleAmount() == 0)
            return;

        Track(market.Merchant);
        market.OnAllItemsPurchased += StopMerchantTracking;
    }

    private static void StopMerchantTracking(Market market)
    {
        market.OnAllItemsPurchased -= StopMerchantTracking;
        Untrack(market.Merchant);
    }
}
