using static Velmoria.Game.Tests.EncounterRuns;

namespace Velmoria.Game.Tests;

public sealed class SmallEventHandlerTests
{
    [Theory]
    [InlineData(typeof(MarketEvent), typeof(MarketHandler.MarketSpawnData))]
    [InlineData(typeof(RiftMarketEvent), typeof(RiftMarketHandler.RiftMarketSpawnData))]
    [InlineData(typeof(CosmicRingEvent), typeof(CosmicRingHandler.CosmicRingSpawnData))]
    [InlineData(typeof(MusicAlienEvent), typeof(MusicAlienHandler.MusicAlienSpawnData))]
    public void A_place_that_needs_nothing_more_is_of_its_events_own_kind_and_draws_nothing(Type eventType, Type placeType)
    {
        using var run = Begin();
        var handler =
            Universe.Instance.CenterSystem.SmallEventHandlers.First(handler => eventType.IsInstanceOfType(handler.SmallEvent));
        var rng = new Random(11);
        var place = handler.GenerateSpecificSpawnData(uniqueIndex: 7, rng, new Vector2(3f, -2f));

        Assert.IsType(placeType, place);
        Assert.Equal((7, new Vector2(3f, -2f)), (place.UniqueIndex, place.LocalCenter));
        Assert.Same(rng, place.UniqueRng);
        Assert.Equal(new Random(11).Next(), rng.Next());
    }
}
