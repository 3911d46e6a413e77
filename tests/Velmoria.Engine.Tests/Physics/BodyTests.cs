/*
 * Checks how bodies move: by velocity, by forces and impulses, by writes to their pose, and along
 * with a parent or a shifted origin. The tests place bodies with the fixture's helpers, advance
 * the run and compare poses with sums worked out by hand. A pose has two sides: the body's own,
 * which physics steps change, and the transform's, which is blended between steps. Two tests
 * shorten the frame below the 0.02 s step so that these two can differ.
 */
namespace Velmoria.Engine.Tests;

public class BodyTests : PhysicsFixture
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Forces_act_by_mass_with_or_without_the_solver(bool isTrigger)
    {
        var body = Ball(0, 0, 0.5f, isTrigger: isTrigger);
        body.Mass = 4;
        // The force counts for a single step and adds 200 * 0.02 / 4 = 1 to the speed, and the
        // impulse adds 120 / 4 = 30. Both take effect before the first move, so one second covers
        // the full (1, 30).
        body.AddForce(new Vector2(200, 0));
        body.AddImpulse(new Vector2(0, 120));
        Run.Seconds(1);

        AssertNear(1, 30, body.Velocity);
        AssertNear(1, 30, body.Position);
        // Pushing with 1 at 0.5 off centre gives a disc of this mass 0.5 / (4 * 0.5 * 0.5 / 2) = 1
        // radian per second.
        body.AddImpulse(Vector2.UnitY, body.Position + new Vector2(0.5f, 0));
        Assert.Equal(Maths.RadiansToDegrees, body.AngularVelocity, 0.01);
    }

    [Fact]
    public void Mass_outlives_type_and_scale_and_only_dynamic_bodies_take_forces()
    {
        var body = Ball(0, 0, 1, BodyType.Kinematic);
        body.Mass = 900;
        body.Velocity = Vector2.UnitX;
        body.Transform.LocalScale = new Vector2(3);
        // On a dynamic body this would add 900 / 900 = 1 to the upward speed, so y staying 0 shows
        // that it was ignored.
        body.AddImpulse(new Vector2(0, 900));
        Run.Seconds(1);
        AssertNear(1, 0, body.Position);

        body.Type = BodyType.Static;
        body.Velocity = Vector2.UnitY;
        Run.Seconds(1);
        AssertNear(1, 0, body.Position);
        Assert.Equal(900, body.Mass);
    }

    [Fact]
    public void An_inactive_body_stands_still_and_keeps_its_velocity()
    {
        var body = Ball(0, 0, 1);
        body.Velocity = Vector2.UnitX;
        Run.Seconds(1);
        body.Object.SetActive(false);
        body.AddForce(Vector2.One);
        Run.Seconds(1);
        AssertNear(1, 0, body.Position);

        body.Position = new Vector2(0, 5);
        body.Object.SetActive(true);
        Run.Seconds(1);
        AssertNear(1, 5, body.Position);
    }

    [Fact]
    public void Motion_is_smooth_at_any_frame_rate_through_turns_and_an_origin_shift()
    {
        Run.Host.Clock.FrameTime = 1 / 144.0;
        var flying = Ball(0, 0, 0.1f);
        flying.Velocity = Vector2.UnitX;
        var placed = Ball(0, 5, 0.1f, BodyType.Kinematic);
        placed.Object.Add<Probe>().Stepping = () => placed.Position += Vector2.UnitX * Time.Delta;
        var rider = At(0, 1, flying.Transform).Add(new Body { Type = BodyType.Kinematic });
        Run.Frames(10);

        for (var frame = 0; frame < 40; frame++)
        {
            var shift = frame == 20 ? new Vector2(-50, 0) : Vector2.Zero;
            // ToArray reads the positions now. A lazy Select would read them in the asserts, after
            // the frame has moved them.
            var expected = new[] { flying, placed }.Select(body => body.Transform.Position + shift).ToArray();
            // Turning the transform between steps must not disturb the smoothing of its position,
            // and the 40 turns must all reach the body.
            placed.Transform.Rotation += 1;
            Scene.ShiftOrigin(shift);
            Run.Frames();
            AssertNear(1 / 144f, 0, flying.Transform.Position - expected[0], 1e-4f);
            AssertNear(1 / 144f, 0, placed.Transform.Position - expected[1], 1e-4f);
            AssertNear(0, 1, rider.Transform.LocalPosition);
        }

        Assert.Equal(40, placed.Rotation, 0.001);
    }

    [Fact]
    public void A_step_sees_the_true_pose_and_a_jump_is_not_blended()
    {
        Run.Host.Clock.FrameTime = 0.013;
        var body = Ball(0, 0, 0.1f);
        body.Velocity = Vector2.UnitX;
        var probe = body.Object.Add<Probe>();
        probe.Stepping = () => Assert.Equal(body.Position, body.Transform.Position);
        Run.Frames(20);

        // The body has come about 0.26 by now. A blended jump would show some point between there
        // and 8, while the tolerance allows only one step of travel.
        probe.Stepping = () => body.Position = new Vector2(8, 0);
        Run.Until(() => body.Position.X > 7);
        AssertNear(8, 0, body.Transform.Position, 0.021f);
    }

    [Theory]
    [InlineData("parent")]
    [InlineData("carrier")]
    [InlineData("origin shift")]
    public void A_body_moved_only_from_outside_is_found_and_solved_where_it_was_put(string mover)
    {
        var parent = At(0, 0);
        var ball = Ball(0, 0, 0.1f);
        ball.Transform.SetParent(parent.Transform);
        var collider = ball.Require<CircleCollider>();
        var probe = ball.Object.Add<Probe>();
        var carrier = mover == "carrier" ? parent.Add(new Body { Type = BodyType.Kinematic }) : null;
        Disc(3, 0, 0.5f);
        Run.Frames(2);

        // The wall's near edge is at 2.5, so the ball of radius 0.1 sinks in by 0.05 and is pushed
        // back to 2.4.
        var target = new Vector2(2.45f, 0);
        if (carrier is not null)
        {
            // The rider follows what its carrier shows, which is the true pose once the carrier has stopped for a step.
            carrier.Velocity = target / Time.PhysicsStep;
            Run.Frames();
            carrier.Velocity = Vector2.Zero;
            Run.Frames();
        }
        else if (mover == "parent")
            parent.Transform.Position = target;
        else
            Scene.ShiftOrigin(target);

        Assert.Equal([collider], FoundAt(target.X, target.Y));
        Assert.Empty(FoundAt(0, 0));
        Run.Frames(3);

        // Only the origin shift takes the wall along, and so only there nothing pushes the ball off it.
        AssertNear(target.X - (mover == "origin shift" ? 0 : 0.05f), 0, ball.Position, 0.02f);
        Assert.Equal(mover == "origin shift" ? [] : ["began"], probe.Calls);
    }
}
