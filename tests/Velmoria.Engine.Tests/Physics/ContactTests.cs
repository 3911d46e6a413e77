/*
 * Checks what happens when colliders meet: the begin and end calls of contacts and triggers, the
 * data they carry, and changes made from inside them. Probe components record the calls in order
 * and run a test's delegate within them, so a delegate acts while the engine is still reporting.
 * The expected lists hold both the number and the order of calls, which makes a doubled or missing
 * report fail.
 */
namespace Velmoria.Engine.Tests;

public class ContactTests : PhysicsFixture
{
    [Fact]
    public void A_contact_begins_with_the_impulse_that_stopped_the_body()
    {
        var planet = Ball(0, 0, 1, BodyType.Kinematic);
        var ship = Ball(0, 1.5f, 0.08f);
        ship.Mass = 2;
        ship.Velocity = new Vector2(0, -0.8f);
        Collision ofShip = default, ofPlanet = default;
        ship.Object.Add<Probe>().Bumped = collision => ofShip = collision;
        planet.Object.Add<Probe>().Bumped = collision => ofPlanet = collision;
        Run.Seconds(1);

        Assert.Equal((planet, ship, 1), (ofShip.Body, ofPlanet.Body, ofShip.ContactCount));
        // Stopping mass 2 at speed 0.8 without a bounce takes 2 * 0.8 = 1.6.
        Assert.Equal(1.6f, ofShip.FirstContact.NormalImpulse, 0.001);
        AssertNear(0, 1, ofShip.FirstContact.Point, 0.01f);
        // The normal points away from the other body towards the one that gets the call, so the
        // two sides see opposite signs.
        AssertNear(0, 1, ofShip.FirstContact.Normal);
        AssertNear(0, -1, ofPlanet.FirstContact.Normal);
    }

    [Fact]
    public void A_landed_ship_rests_in_one_contact_through_a_resize_and_an_origin_shift()
    {
        // A radius of 0.005 under a scale of 200 makes a planet of radius 1. With the hull's half
        // height of 0.07 the ship rests at 1.07.
        var planet = Ball(190, 0, 0.005f, BodyType.Kinematic);
        planet.Transform.LocalScale = new Vector2(200);
        var ship = At(190, 1.2f).Add<Body>();
        var hull = At(190, 1.2f, ship.Transform).Add(new BoxCollider { Size = new Vector2(0.14f) });
        var probe = ship.Object.Add<Probe>();
        // The pull has to be added again in each step, since a force lasts for one step only.
        probe.Stepping = () => ship.AddForce((planet.Position - ship.Position).Normalized);
        Run.Seconds(3);
        var rest = ship.Position - planet.Position;
        AssertNear(0, 1.07f, rest, 0.006f);

        Scene.ShiftOrigin(new Vector2(-190, 7));
        Run.Seconds(1);
        // Only the width grows, so the resting height stays the same and the contact must go on
        // without a second "began".
        hull.Size = new Vector2(0.2f, 0.14f);
        Run.Seconds(1);
        AssertNear(rest.X, rest.Y, ship.Position - planet.Position);
        Assert.Equal(["began"], probe.Calls);

        ship.Velocity = Vector2.UnitY;
        Run.Frames(5);
        Assert.Equal(["began", "ended"], probe.Calls);
    }

    [Fact]
    public void A_body_can_be_rewritten_from_inside_a_contact_call()
    {
        // Turned by 90 degrees, the edge stands upright at x = 1 and stops the ball at 1 - 0.05 -
        // 0.1 = 0.85.
        var wall = At(1, 0).Add(new EdgeCollider { Radius = 0.05f });
        wall.Transform.Rotation = 90;
        var ball = Ball(0, 0, 0.1f);
        ball.Velocity = Vector2.UnitX;
        var probe = ball.Object.Add<Probe>();
        probe.Bumped = _ => (ball.Type, ball.Position, ball.Rotation) = (BodyType.Static, new Vector2(-3, 0), 30);
        Run.Seconds(2);
        Assert.Equal((new Vector2(-3, 0), 30f), (ball.Transform.Position, ball.Transform.Rotation));
        // The wall is a collider without a Body, hence the "no body" entry once the jump to -3 has
        // parted the two.
        Assert.Equal(["began", "ended, no body"], probe.Calls);

        probe.Bumped = null;
        ball.Type = BodyType.Dynamic;
        ball.Velocity = new Vector2(2, 0);
        Run.Seconds(3);
        AssertNear(0.85f, 0, ball.Position, 0.01f);
    }

    [Fact]
    public void A_crowd_survives_being_changed_in_every_way_from_its_own_calls()
    {
        // The fixed seed repeats the same sequence of changes in each run, so a failure can be
        // reproduced.
        var random = new Random(5);
        List<Body> bodies = [];
        Action<Body>[] changes =
        [
            body => body.Destroy(),
            body => body.Object.Destroy(),
            body => body.Enabled = !body.Enabled,
            body => body.Object.SetActive(!body.Object.ActiveSelf),
            body => body.Type = (BodyType)random.Next(3),
            body => body.Object.Layer = random.Next(32),
            body => body.Position = Spot(),
            body => body.Require<Collider>().IsTrigger ^= true,
            body => body.Transform.LocalScale = new Vector2(random.Next(-1, 2), random.Next(3) * 0.003f),
            body => body.Transform.SetParent(random.Next(2) == 0 ? null : At(0, 0).Add<Body>().Transform),
        ];

        for (var step = 0; step < 200; step++)
        {
            var thing = At(Spot().X, Spot().Y);
            thing.Add<Collider>(step % 3 == 0 ? new CircleCollider() : step % 3 == 1 ? new BoxCollider() : new EdgeCollider());
            // The velocity leads each newcomer from its spot towards the origin, which crowds the
            // bodies together and keeps calls coming.
            bodies.Add(thing.Add(new Body { Velocity = -thing.Transform.Position }));
            thing.Add(new Probe { Bumped = _ => ChangeOne(), Entered = _ => ChangeOne() });
            Run.Frames();
        }

        Scene.Reload();
        Run.Frames();
        // After the reload of an empty scene, a collider found here would be one that outlived its
        // object.
        Assert.Equal(0, Physics.OverlapCircle(Vector2.Zero, 1000, Anything, []));

        Vector2 Spot() => new Vector2(random.NextSingle(), random.NextSingle()) * 4;

        void ChangeOne()
        {
            // Earlier changes may have destroyed the chosen body, and then this call changes
            // nothing.
            if (bodies[random.Next(bodies.Count)] is { IsDestroyed: false } body)
                changes[random.Next(changes.Length)](body);
        }
    }

    [Fact]
    public void Triggers_fire_for_each_pair_also_between_kinematic_bodies()
    {
        var area = Ball(0, 0, 0.5f, BodyType.Kinematic, isTrigger: true).Object.Add<Probe>();
        var visitor = Ball(-1, 0, 0.1f, BodyType.Kinematic);
        // The second disc makes a second pair with the area. The pairs meet at x = -0.7 and -0.6
        // and part at 0.6 and 0.7, all within the two seconds from -1 to 1.
        visitor.Object.Add(new CircleCollider { Radius = 0.2f, IsTrigger = true });
        var probe = visitor.Object.Add<Probe>();
        visitor.Velocity = Vector2.UnitX;
        Run.Seconds(2);

        Assert.Equal(["entered", "entered", "exited", "exited"], area.Calls);
        Assert.Equal(area.Calls, probe.Calls);
    }

    [Theory]
    [InlineData(true, "entered", "exited")]
    [InlineData(false, "began", "ended")]
    public void A_touch_ends_when_either_side_is_disabled_or_destroyed(bool isTrigger, string start, string end)
    {
        var own = Ball(0, 0, 0.5f).Object.Add<Probe>();
        // The discs overlap by just 0.001, enough to touch.
        var other = Ball(0.999f, 0, 0.5f, BodyType.Static, isTrigger).Object;
        Run.Frames(2);
        other.SetActive(false);
        // No frame has run since the deactivation, so the end call must come from inside
        // SetActive.
        Assert.Equal([start, end], own.Calls);

        other.SetActive(true);
        Run.Frames(2);
        // Going off and on between frames still ends the touch, and the next frames begin a new
        // one.
        own.Object.SetActive(false);
        own.Object.SetActive(true);
        Run.Frames(2);
        other.Destroy();
        Run.Frames(2);
        Assert.Equal([start, end, start, end, start, end], own.Calls);
    }

    [Fact]
    public void A_collider_disabled_in_one_call_gets_no_further_entries()
    {
        var area = Disc(0, 0, 1, isTrigger: true).Object.Add<Probe>();
        // Both balls lie in the area from the start. The first entry turns the area off, so the
        // second is not reported and only the first gets an exit.
        area.Entered = _ => area.Object.SetActive(false);
        Ball(0.5f, 0, 0.1f);
        Ball(-0.5f, 0, 0.1f);
        Run.Frames(2);
        Assert.Equal(["entered", "exited"], area.Calls);
    }
}
