/*
 * Checks the random helpers with fixed seeds, so most draws repeat exactly from run to run. The
 * sack tests go further and replace the generator with Loaded, which returns a chosen roll, so
 * Layout can list the sack's whole table without chance.
 */
namespace Velmoria.Foundation.Tests;

public class RandomTests
{
    /// <summary>
    /// Pins the first draw for a fixed seed, since another algorithm behind the same seed would
    /// give other worlds.
    /// </summary>
    [Fact]
    public void The_seeded_generator_is_the_one_that_saved_worlds_were_made_with() =>
        Assert.Equal(1434747710, new Random(42).Next());

    [Fact]
    public void A_saved_generator_carries_on_where_it_stood()
    {
        var rng = new PersistentRandom(7);
        new List<int> { 1, 2, 3, 4, 5 }.Shuffle(rng);

        var loaded = SaveCodec.Decode<PersistentRandom>(SaveCodec.Encode(rng))!;
        // Passing the seed again must not restart the sequence: the next draw has to match that of
        // the generator which has already shuffled five items.
        loaded.Update(7);

        Assert.Equal(rng.Next(0, 1_000_000), loaded.Next(0, 1_000_000));
    }

    [Fact]
    public void A_sack_draws_by_weight_times_amount_and_a_new_item_takes_the_vacated_place()
    {
        var sack = new WeightedSack<string>();
        sack.Add("a", 1, 3);
        sack.Add("b", 2, 1);
        // Each item fills weight * amount rolls: a has 1 * 3 and b has 2 * 1.
        Assert.Equal("aaabb", Layout(sack));

        // Adding b again raises its amount to 2 but keeps its weight of 2, not 9, hence four
        // rolls. Removing five of three takes a out, and c then fills its place at the front.
        sack.Add("b", 9, 1);
        sack.Remove("a", 5);
        sack.SetNewAmount("c", 1, 2);
        Assert.Equal("ccbbbb", Layout(sack));

        sack.SetNewAmount("b", 2, 1);
        Assert.Equal("ccbb", Layout(SaveCodec.Decode<WeightedSack<string>>(SaveCodec.Encode(sack))!));
    }

    [Fact]
    public void Pulling_empties_a_sack()
    {
        using var run = new TestRun();
        var sack = new WeightedSack<string>();
        sack.Add("a", 1, 2);
        sack.Add("b", 50, 1);

        string?[] pulled = [sack.PullRandom(), sack.PullRandom(), sack.PullRandom(), sack.PullRandom()];

        // The fourth pull finds nothing and gives null, which Order puts first.
        Assert.Equal([null, "a", "a", "b"], pulled.Order());
        Assert.True(sack.IsEmpty());
    }

    [Fact]
    public void Draws_avoid_their_gaps()
    {
        var rng = new Random(1);
        for (var i = 0; i < 500; i++)
        {
            Assert.True(rng.GetRandomFloatWithRandomGap(0f, 10f, 4f, 6f) is (>= 0f and < 4f) or (>= 6f and <= 10f));
            // The bounds lie slightly inside the gap of 1 to 2, so an angle rounded at its edge
            // still passes.
            Assert.NotInRange(rng.GetRandomAngleWithGap(0f, MathF.Tau, 1f, 2f), 1.001f, 1.999f);
        }
    }

    [Fact]
    public void An_impossible_chance_takes_no_draw()
    {
        var rng = new Random(3);
        Assert.False(rng.IsProbabilityHit(0f));
        // Equal to a fresh generator's first draw only if the zero chance consumed none.
        Assert.Equal(new Random(3).Next(), rng.Next());
    }

    /// <summary>The item that each possible roll gives.</summary>
    private static string Layout(WeightedSack<string> sack)
    {
        // The first call only records the upper bound. Each roll from 0 up to it is then tried
        // once, so the string's length is the total weight.
        var probe = new Loaded(0);
        sack.GetRandom(probe);
        return string.Concat(Enumerable.Range(0, probe.Range).Select(roll => sack.GetRandom(new Loaded(roll))));
    }

    private sealed class Loaded(int roll) : Random(0)
    {
        public int Range { get; private set; }

        /// <summary>
        /// Only this overload is replaced, so a sack that drew through another would leave Range at
        /// zero. Layout takes maxValue as the number of rolls, which holds for a minimum of zero.
        /// </summary>
        public override int Next(int minValue, int maxValue)
        {
            Range = maxValue;
            return roll;
        }
    }
}
