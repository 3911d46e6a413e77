namespace Velmoria.Engine.Tests;

public sealed class MathsTests
{
    [Fact]
    public void Random_ranges_keep_to_their_ends()
    {
        var draws = Enumerable.Range(0, 500).Select(_ => Rng.Range(2, 5)).ToHashSet();

        Assert.Equal([2, 3, 4], draws.Order());
        Assert.Equal(7, Rng.Range(7, 7));
    }

    [Fact]
    public void Angles_turn_counter_clockwise_the_short_way_and_zero_has_no_direction()
    {
        Assert.Equal(2f, Maths.DeltaAngle(359f, 1f), 3);
        Assert.Equal(90f, (-Vector2.UnitX).Heading, 3);
        Assert.Equal(-90f, Vector2.UnitY.SignedAngleTo(Vector2.UnitX), 3);
        Assert.Equal(Vector2.Zero, Vector2.Zero.Normalized);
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
        var curve = new Curve([new(0, 0), new(0.1f, 0.9f), new(1, 1)], smooth: true);
        var samples = Enumerable.Range(-10, 130).Select(i => curve.Evaluate(i / 100f)).ToList();

        Assert.Equal(0.9f, curve.Evaluate(0.1f), 4);
        Assert.Equal(samples.Order(), samples);
        Assert.Equal((0f, 1f), (samples[0], samples[^1]));
    }
}
