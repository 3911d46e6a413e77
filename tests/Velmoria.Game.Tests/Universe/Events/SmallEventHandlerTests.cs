/*
 * Exercises small events from three sides: the spawn data that handlers make, the choice of places
 * close enough to the camera, and the modifiers that change an event's spawn weight. The first and
 * last tests need a game run, for its handlers and its content. The middle one works on a bare
 * Recorder, which writes down the spawn calls it gets instead of building anything, so the order
 * of the calls can be compared. Reweigh wraps a plain function as a modifier, which lets the
 * weight test build a chain whose result depends on the order.
 */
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
        // Two generators with the same seed give the same sequence, so equal first numbers show
        // that the handler took none from rng. A single draw while making the data would make this
        // comparison fail.
        Assert.Equal(new Random(11).Next(), rng.Next());
    }

    [Fact]
    public void Places_are_spawned_from_the_last_one_within_reach_and_a_place_at_the_very_limit_is_within_it()
    {
        // From the system at (1, 1), the places lie 3, 4 and 5 units from the camera at (1, 4), which reaches 4.
        var handler = new Recorder();
        handler.GenerateSpawnData(0, new Random(0), new Vector2(0f, 0f));
        handler.GenerateSpawnData(1, new Random(1), new Vector2(4f, 3f));
        handler.GenerateSpawnData(2, new Random(2), new Vector2(4f, 0f));

        // The reach is passed squared: 16 stands for 4 units. The squared distances are 9, 16 and
        // 25, so place 1 lies exactly on the limit.
        handler.SpawnEventsWithinDistance(new Vector2(1f, 1f), new Vector2(1f, 4f), defaultAppearanceDistanceSqr: 16f);
        // A spawn position is the system's centre plus the local one: (1, 1) + (4, 3) gives (5,
        // 4). Place 1 comes before place 0 because the later addition is looked at first.
        Assert.Equal([(1, new Vector2(5f, 4f)), (0, new Vector2(1f, 1f))], handler.Spawned);
        // A spawned place leaves the list of those waiting, and place 2, out of reach, stays for a
        // later call.
        Assert.Equal(2, Assert.Single(handler.SpawnsData).UniqueIndex);
        // The place is at (5, 1), so its squared distance from (1, 4) is 16 + 9 = 25, just over
        // this limit and equal to the next.
        Assert.False(SmallEventHandler.IsWithinSpawnRange(Vector2.One, new Vector2(4f, 0f), new Vector2(1f, 4f), 24.99f));
        Assert.True(SmallEventHandler.IsWithinSpawnRange(Vector2.One, new Vector2(4f, 0f), new Vector2(1f, 4f), 25f));
    }

    [Fact]
    public void Weight_modifiers_apply_in_the_order_of_registration_and_no_weight_falls_below_zero()
    {
        using var run = new GameRun();
        var market = Content.Load<SmallEvent>("event-market");

        // The registry outlives every run: neither another test's boosters nor these may leak into the next layout.
        SmallEventSpawnWeightSystem.Clear();
        try
        {
            SmallEventSpawnWeightSystem.Register(new Reweigh(weight => weight * 3));
            SmallEventSpawnWeightSystem.Register(new Reweigh(weight => weight - 1));
            // Tripling first gives 3w - 1; the other order would give 3w - 3, so the result tells
            // the two apart.
            Assert.Equal(3 * market.SpawnWeight - 1, SmallEventSpawnWeightSystem.GetEffectiveWeight(market));

            // This joins the two modifiers above, so the sum is 3w - 1001, which is negative for a
            // weight up to 333 and has to come out as zero.
            SmallEventSpawnWeightSystem.Register(new Reweigh(weight => weight - 1000));
            Assert.Equal(0, SmallEventSpawnWeightSystem.GetEffectiveWeight(market));
        }
        finally
        {
            SmallEventSpawnWeightSystem.Clear();
        }
    }

    /// <summary>A handler that only notes what it is asked to spawn.</summary>
    private sealed class Recorder() : SmallEventHandler(null!, null!, null!, null!)
    {
        public List<(int UniqueIndex, Vector2 Position)> Spawned { get; } = [];

        public override SmallEventSpawnData GenerateSpecificSpawnData(int uniqueIndex, Random uniqueRng, Vector2 position) =>
            new(uniqueIndex, uniqueRng, position);

        public override void SpawnEvent(SmallEventSpawnData spawnData, Vector2 spawnPosition) =>
            Spawned.Add((spawnData.UniqueIndex, spawnPosition));

        public override void Dispose()
        {
        }
    }

    private sealed class Reweigh(Func<int, int> change) : ISmallEventSpawnWeightModifier
    {
        public int ModifyWeight(SmallEvent smallEvent, int baseWeight) => change(baseWeight);
    }
}
