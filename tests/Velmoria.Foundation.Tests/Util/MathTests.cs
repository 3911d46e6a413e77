/*
 * Pins the easing curves and the number, sight and rectangle helpers to values worked out by hand.
 * The tests call static functions directly, so they share no state and may run in any order. Exact
 * cases sit beside their near misses, which fixes whether a border counts as in or out.
 */
namespace Velmoria.Foundation.Tests;

public class MathTests
{
    [Fact]
    public void Every_curve_runs_from_zero_to_one_without_a_jump()
    {
        // The loop takes its curves from the enum, so a newly added one is tested too. Inputs of
        // -1 and 2 must be held to the ends, and a step of 0.001 in p may move the result by 0.05
        // at most.
        foreach (var ease in Enum.GetValues<Easing.Ease>())
        {
            Assert.Equal(0f, Easing.Lerp01(-1f, ease), 0.002f);
            Assert.Equal(1f, Easing.Lerp01(2f, ease), 0.002f);
            for (var i = 0; i < 1000; i++)
                Assert.Equal(Easing.GetEase(ease, i / 1000f), Easing.GetEase(ease, (i + 1) / 1000f), 0.05f);
        }
    }

    /// <summary>
    /// For example, the quadratic at 0.75 is 1 − 2 × 0.25² = 0.875 and the quintic at 0.25 is 16 ×
    /// 0.25⁵ = 0.015625. The back curve overshoots 1 on its way. A value outside the enum returns p
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(Easing.Ease.QuadraticEaseInOut, 0.75f, 0.875f)]
    [InlineData(Easing.Ease.CubicEaseOut, 0.5f, 0.875f)]
    [InlineData(Easing.Ease.QuinticEaseInOut, 0.25f, 0.015625f)]
    [InlineData(Easing.Ease.ExponentialEaseOut, 0.2f, 0.75f)]
    [InlineData(Easing.Ease.BackEaseOut, 0.5f, 1.375f)]
    [InlineData((Easing.Ease)99, 0.3f, 0.3f)]
    public void Curves_have_their_shapes(Easing.Ease ease, float p, float expected) =>
        Assert.Equal(expected, Easing.GetEase(ease, p), 1e-5f);

    [Fact]
    public void An_exponential_ease_out_leaves_zero_at_once()
    {
        // 1 − 2^(−10p) at p = 1e-8 is 1e-7 × ln 2, which single floats near 1 can only tell as 6e-8.
        Assert.InRange(Easing.GetEase(Easing.Ease.ExponentialEaseOut, 1e-8f), 5e-8f, 8e-8f);
    }

    [Fact]
    public void A_target_dead_ahead_is_always_in_sight()
    {
        // The width of 10 is the whole cone, 5 degrees to either side, so a target 6 degrees off
        // is out.
        for (var degrees = 0f; degrees < 360f; degrees += 0.37f)
        {
            var ahead = Vector2.FromAngle(degrees);
            Assert.True(MathUtilities.IsTargetPositionWithinSight(ahead, new Vector3(ahead * 3f, 0f), 10f));
            Assert.False(MathUtilities.IsTargetPositionWithinSight(ahead, new Vector3(ahead.Rotated(6f), 0f), 10f));
        }
    }

    /// <summary>
    /// The first offset is about 5.7 degrees from ahead, within the half width of 10, until a depth
    /// of 5 turns it to nearly 79. The tiny offsets lie at 90 degrees: inside 100, outside 85.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 1f, 0f, 20f, true)]
    [InlineData(0.1f, 1f, 5f, 20f, false)]
    [InlineData(1e-6f, 0f, 0f, 200f, true)]
    [InlineData(1e-6f, 0f, 0f, 170f, false)]
    public void Sight_measures_the_offset_in_depth_too(float x, float y, float z, float width, bool seen) =>
        Assert.Equal(seen, MathUtilities.IsTargetPositionWithinSight(Vector2.UnitY, new Vector3(x, y, z), width));

    [Fact]
    public void Numbers_are_rounded_split_and_wrapped()
    {
        // Halves go to the even multiple: 2.5 tens become 2 and 3.5 become 4.
        Assert.Equal([20, 40, 30], ((int[])[25, 35, 26]).Select(x => MathUtilities.RoundWithBase(x, 10)));
        Assert.Equal(-3f, MathUtilities.FloorWithBase(-3.5f, 1f));
        // The remainder of 1 goes to the first chunk. Below, the weights 1, 1.5 and 2 sum to 4.5,
        // so one weight is worth 2.
        Assert.Equal([4, 3, 3], MathUtilities.SplitIntoEqualChunks(10, 3));
        Assert.Equal([2f, 3f, 4f], MathUtilities.SplitIntoIncrementingChunks(9f, 3, 0.5f));

        // Weights 1, 1.2, 1.4, 1.6 and 1.8 sum to 7, so the third share of 15 is 15 x 1.4 / 7 = 3, a whole number.
        Assert.Equal(3f, MathUtilities.SplitIntoIncrementingChunks(15f, 5, 0.2f)[2]);
        // The first number fills the high 16 bits and the second the low ones: 65536 + 65535.
        Assert.Equal(131071, MathUtilities.Combine(1, -1));
        Assert.Equal(330f, MathUtilities.GetPositiveAngleDegreesWrapped(-390f));
        Assert.Equal(400f, MathUtilities.GetPositiveAngleDegrees(400f));
    }

    /// <summary>
    /// The sides lie 1 from the centre, and touching counts. At 1.6 the corner is 0.85 away, at 1.9
    /// it is 1.27, beyond the radius of 1.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f, true)]
    [InlineData(2.1f, 0f, false)]
    [InlineData(1.6f, 1.6f, true)]
    [InlineData(1.9f, 1.9f, false)]
    public void A_circle_meets_a_rectangle_at_its_sides_and_corners(float x, float y, bool expected) =>
        Assert.Equal(expected, MathUtilities.IsCircleInsideRectangle(new(x, y), 1f, Vector2.Zero, new(2f, 2f)));

    /// <summary>
    /// Centre (1, 1) and size (4, 2) span x from -1 to 3 and y from 0 to 2.
    /// </summary>
    [Theory]
    [InlineData(2.9f, 1.4f, true)]
    [InlineData(-0.9f, 0.6f, true)]
    [InlineData(3f, 1f, false)]
    [InlineData(1f, 2f, false)]
    [InlineData(3.1f, 1f, false)]
    public void A_point_on_a_rectangle_border_lies_outside(float x, float y, bool expected) =>
        Assert.Equal(expected, MathUtilities.IsPointInsideRectangle(new(x, y), new(1f, 1f), new(4f, 2f)));

    [Theory]
    [InlineData(0f, 2f, 0f)]
    [InlineData(90f, 0f, 1f)]
    [InlineData(180f, -2f, 0f)]
    [InlineData(-90f, 0f, -1f)]
    public void An_angle_finds_its_side_of_a_rectangle(float degrees, float x, float y)
    {
        var point = MathUtilities.GetPointOnRectangle(float.DegreesToRadians(degrees), 4f, 2f);
        Assert.True(Vector2.Distance(new(x, y), point) < 1e-4f);
    }
}
