/*
 * Checks the numeric helpers: random ranges, angles, smooth damping, colours and curves. Expected
 * values come from hand-worked formulas or from properties that must hold, such as round trips and
 * rising samples.
 */
namespace Velmoria.Engine.Tests;

public sealed class MathsTests
{
    /// <summary>
    /// The upper end is excluded, and an empty range returns its start. With 500 draws, missing one
    /// of three values is practically impossible.
    /// </summary>
    [Fact]
    public void Random_ranges_keep_to_their_ends()
    {
        var draws = Enumerable.Range(0, 500).Select(_ => Rng.Range(2, 5)).ToHashSet();

        Assert.Equal([2, 3, 4], draws.Order());
        Assert.Equal(7, Rng.Range(7, 7));
    }

    /// <summary>
    /// From 359 to 1 is +2, not -358. Headings start at up and grow counter-clockwise, so left is
    /// 90. Normalizing zero gives zero instead of NaN.
    /// </summary>
    [Fact]
    public void Angles_turn_counter_clockwise_the_short_way_and_zero_has_no_direction()
    {
        Assert.Equal(2f, Maths.DeltaAngle(359f, 1f), 3);
        Assert.Equal(90f, (-Vector2.UnitX).Heading, 3);
        Assert.Equal(-90f, Vector2.UnitY.SignedAngleTo(Vector2.UnitX), 3);
        Assert.Equal(Vector2.Zero, Vector2.Zero.Normalized);
    }

    [Fact]
    public void A_smooth_damp_decays_by_the_usual_cubic_keeps_to_its_speed_and_stops_on_its_target()
    {
        // One 0.02 s step of a 1 s smoothing: w = 2, x = 0.04, e = 1 / (1 + x + 0.48 x^2 + 0.235 x^3).
        var e = 1f / (1f + 0.04f + 0.48f * 0.04f * 0.04f + 0.235f * 0.04f * 0.04f * 0.04f);
        var velocity = 0f;
        Assert.Equal(1.04f * e, Maths.SmoothDamp(1f, 0f, ref velocity, 1f, 0.02f), 6);

        // At most 2 a second: the change counts as 2, so the step starts 8 along and gains (2 + 2 w 0.02).
        velocity = 0f;
        Assert.Equal(8f + 2.08f * e, Maths.SmoothDamp(10f, 0f, ref velocity, 1f, 0.02f, maxSpeed: 2f), 4);

        velocity = -10f;
        // The step would move 0.196 from a distance of 0.1, so it lands on the target and clears
        // the velocity. The tuple reads velocity after the call has changed it.
        Assert.Equal((0f, 0f), (Maths.SmoothDamp(0.1f, 0f, ref velocity, 1f, 0.02f), velocity));

        // Passing the target is judged along the way to it, not axis by axis.
        var flight = new Vector2(-100f, 50f);
        Assert.Equal(Vector2.Zero, Vector2.UnitX.SmoothDamp(Vector2.Zero, ref flight, 1f, 0.02f));
        Assert.Equal(Vector2.Zero, flight);
    }

    [Theory]
    [InlineData("#FF4000FF")]
    [InlineData("#20C080FF")]
    [InlineData("#5A10E0FF")]
    public void A_colour_survives_hex_and_hsv(string text)
    {
        var (hue, saturation, value) = Color.Parse(text).ToHsv();

        Assert.Equal(text, Color.FromHsv(hue, saturation, value).ToString());
    }

    [Fact]
    public void A_smooth_curve_passes_through_its_keys_without_overshoot()
    {
        // A steep rise followed by a nearly flat stretch is where a plain smooth curve would swing
        // above its keys.
        var curve = new Curve([new(0, 0), new(0.1f, 0.9f), new(1, 1)], smooth: true);
        // Samples run from -0.1 to 1.19, so both ends are also read outside the keys, where the
        // curve holds its end values.
        var samples = Enumerable.Range(-10, 130).Select(i => curve.Evaluate(i / 100f)).ToList();

        Assert.Equal(0.9f, curve.Evaluate(0.1f), 4);
        // Equal to its own sorted order means the curve never falls.
        Assert.Equal(samples.Order(), samples);
        Assert.Equal((0f, 1f), (samples[0], samples[^1]));
    }
}
