namespace Velmoria.Game.Tests;

public sealed class MoverTests
{
    /// <summary>A corner reflects the heading off (-1, -1) unnormalised: only at 45 degrees does that send it straight back.</summary>
    [Theory]
    [InlineData(30f)]
    [InlineData(45f)]
    [InlineData(70f)]
    public void A_carom_reflects_off_a_corner_by_its_unnormalised_normal(float heading)
    {
        using var run = Arena.Begin();
        var (body, mover, high) = PlaceCarom(run, heading - 90f);
        Pose(body, high - new Vector2(0.002f), heading - 90f);
        float? turned = null;
        mover.OnBounce += () => turned ??= body.Rotation;

        run.Frames();

        var (direction, normal) = (Vector2.FromAngle(heading), new Vector2(-1f, -1f));
        var reflected = direction - 2f * Vector2.Dot(direction, normal) * normal;
        Assert.Equal(Maths.Repeat(reflected.Angle - 90f, 360f), turned!.Value, 0.01f);
        Assert.Equal(heading == 45f, MathF.Abs(Maths.DeltaAngle(heading + 180f, turned.Value + 90f)) < 0.01f);
        Assert.InRange(Vector2.Distance(high, body.Position), 0f, 1e-3f);
    }

    [Fact]
    public void A_carom_outside_the_view_is_brought_onto_its_edge_before_it_bounces()
    {
        using var run = Arena.Begin();
        var (body, mover, high) = PlaceCarom(run, -90f);
        Pose(body, high + new Vector2(0.05f, -0.3f), -90f);
        int bounces = 0;
        mover.OnBounce += () => bounces++;

        run.Frames();
        Assert.Equal((0, -90f), (bounces, body.Rotation));
        Assert.Equal(high.X, body.Position.X, 1e-3f);

        run.Until(() => bounces > 0, seconds: 1);
        Assert.Equal(90f, body.Rotation);
    }

    /// <summary>A chaser one degree and a whole turn past its heading takes the heading itself, not the heading plus the turn.</summary>
    [Fact]
    public void A_chaser_that_turns_onto_its_heading_takes_the_heading()
    {
        using var run = Arena.Begin();
        var seedling = Arena.Place("seedling", new(0f, -1f), rotation: 361f).Require<TargetMovement>();

        run.Frames(5);

        Assert.Equal(0f, seedling.Rb.Rotation, 0.01f);
    }

    /// <summary>
    /// One physics step a frame. The top right corner of the carom's room in the view is found by flying it in from far outside
    /// and away from the edges, so that it is only clamped onto the corner. The room depends on the sprite's bounds, which
    /// depend on its rotation: a half turn gives the same.
    /// </summary>
    private static (Body Body, CameraBounceMovement Mover, Vector2 High) PlaceCarom(GameRun run, float rotation)
    {
        run.Host.Clock.FrameTime = Time.PhysicsStep;
        var mover = Arena.Place("carom", new(0.3f, 0.3f)).Require<CameraBounceMovement>();
        var body = mover.Rb;
        run.Frames();
        Pose(body, Arena.Ship + new Vector2(100f), rotation + 180f);
        run.Frames();
        return (body, mover, body.Position);
    }

    private static void Pose(Body body, Vector2 position, float rotation)
    {
        (body.Transform.Position, body.Transform.Rotation) = (position, rotation);
        (body.Position, body.Rotation) = (position, rotation);
    }
}
