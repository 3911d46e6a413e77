/*
 * Checks that a clone plan can be prepared without running the type's static constructor, and that
 * it then copies members by their kind.
 */
namespace Velmoria.Engine.Tests;

public sealed class ClonePlanTests
{
    [Fact]
    public void Preparing_a_copy_ahead_touches_nothing_and_the_copies_come_out_the_same()
    {
        var plan = ClonePlan.For(typeof(Gauge));

        plan.Prepare();
        // A second call must be harmless.
        plan.Prepare();

        Assert.False(GaugeWitness.IsInitialised);
        // The first instance runs Gauge's static constructor, so the flag must be false before
        // this line and true after it.
        var source = new Gauge(3, [1, 2], new Reading("rpm", 4.5f)) { Scale = [10, 20] };
        // The copy starts with other values, so whatever matches later was written by CopyMembers.
        var copy = new Gauge(0, [], default);
        plan.CopyMembers(source, copy);
        Assert.True(GaugeWitness.IsInitialised);
        Assert.Equal((3, new Reading("rpm", 4.5f)), (copy.Value, copy.Reading));
        Assert.Equal([1, 2], copy.Marks);
        Assert.NotSame(source.Marks, copy.Marks);
        Assert.Same(source.Scale, copy.Scale);
    }

    /// <summary>
    /// The flag lives in a class of its own, because reading a static member of Gauge would itself
    /// run the static constructor.
    /// </summary>
    private static class GaugeWitness
    {
        public static bool IsInitialised { get; set; }
    }

    private sealed class Gauge(int value, List<int> marks, Reading reading)
    {
        [Authored] private int _value = value;
        [Authored] private List<int> _marks = marks;
        [Authored] private Reading _reading = reading;

        /// <summary>Never changed, so copies take the very same list.</summary>
        [Authored, Shared] public List<int> Scale { get; init; } = [];

        static Gauge() => GaugeWitness.IsInitialised = true;

        public int Value => _value;

        public List<int> Marks => _marks;

        public Reading Reading => _reading;
    }

    private readonly record struct Reading(string Unit, float Amount);
}
