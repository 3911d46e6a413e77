/*
 * Checks when a tracked target has a visible arrow, where that arrow points, and that it goes when
 * its target does. Both tests build a small scene from Yaml and register targets through Track.
 */
namespace Velmoria.Game.Tests;

public sealed class TrackerArrowTests
{
    private const string Yaml = """
        SaveKeys: !SaveKeys {}
        scene: !Template
          children:
            Camera: {Camera: {main: true, size: 1}, MainCameraReference: }
            Arrows: {TrackerArrowSystem: {trackerArrowsMode: Edges}}
        arrow: !Template {TrackerArrow: }
        unseen: !Template {Stats: , Health: }
        """;

    /// <summary>
    /// Rotation counts counter-clockwise from up. The point (4, 3) is exactly 5 away, the figure
    /// that Track passes, and expects the diagonal 315 rather than its exact bearing of about 307.
    /// </summary>
    [Theory]
    [InlineData(0f, 3f, 0f)]
    [InlineData(-4f, 0f, 90f)]
    [InlineData(0f, -3f, 180f)]
    [InlineData(4f, 3f, 315f)]
    [InlineData(0.5f, 0.5f, null)]
    [InlineData(0f, 9f, null)]
    public void An_arrow_points_at_what_is_out_of_sight_but_near_even_without_a_renderer(float x, float y, float? rotation)
    {
        using var run = new TestRun(Yaml);
        var target = Track(Scene.Instantiate(Content.Load<Health>("unseen"), new Vector2(x, y)));

        run.Frames();

        var arrow = TrackerArrowSystem.Instance.TrackedTargets[target];
        // Null stands for an inactive arrow. Repeat makes a rotation of -45 compare as 315.
        Assert.Equal(rotation, arrow.Object.IsActive ? Maths.Repeat(arrow.Transform.Rotation, 360f) : null);
    }

    [Fact]
    public void No_arrow_outlives_a_target_that_was_tracked_twice()
    {
        using var run = new TestRun(Yaml);
        // Track returns its target, so the nested call registers the same one twice.
        var target = Track(Track(Scene.Instantiate(Content.Load<Health>("unseen"))));

        target.Dispose();
        run.Frames();

        Assert.Empty(Scene.FindAll<TrackerArrow>());
        Assert.Contains(run.Warnings, warning => warning.EndsWith("is already tracked!", StringComparison.Ordinal));
    }

    private static Health Track(Health target)
    {
        TrackerArrowSystem.Instance.SpawnTrackerAndTrackTarget(Content.Load<TrackerArrow>("arrow"), target, 5f);
        return target;
    }
}
