/*
 * Checks overlap queries, ray casts and shape casts against geometry worked out by hand or by a
 * plain loop over all discs. Most tests run no frame between a change and the query, so the query
 * itself must take in pending changes. The two list fields are handed to query after query, and
 * the exact comparisons hold only because each query replaces their old content.
 */
namespace Velmoria.Engine.Tests;

public class QueryTests : PhysicsFixture
{
    private readonly List<Collider> _found = [];
    private readonly List<CastHit> _hits = [];

    [Fact]
    public void A_query_sees_every_change_at_once()
    {
        var body = Ball(0, 0, 0.1f);
        var collider = body.Require<CircleCollider>();
        Assert.Equal([collider], FoundAt(0, 0));

        body.Position = new Vector2(5, 0);
        Assert.Empty(FoundAt(0, 0));
        body.Transform.Position = new Vector2(9, 0);
        Assert.Equal([collider], FoundAt(9, 0));
        collider.Radius = 1;
        Assert.Equal([collider], FoundAt(9.9f, 0));
        // A disc stays round and takes the larger scale without its sign: radius 1 * 3 reaches
        // from 9 to 12.
        body.Transform.LocalScale = new Vector2(2, -3);
        Assert.Equal([collider], FoundAt(11.9f, 0));

        // The hidden layer stays out of results even for a filter that names all layers.
        body.Object.Layer = Physics.HiddenLayer;
        Assert.Empty(FoundAt(9, 0));
        body.Object.Layer = 31;
        Assert.Empty(FoundAt(9, 0, new ContactFilter(LayerSet.Of(0))));
        Assert.Equal([collider], FoundAt(9, 0, new ContactFilter(LayerSet.Of(31))));
        collider.IsTrigger = true;
        Assert.Empty(FoundAt(9, 0, Anything with { IncludeTriggers = false }));
        body.Object.SetActive(false);
        Assert.Empty(FoundAt(9, 0));
        // The closest point comes from the shape alone, so it also works while the object is
        // inactive.
        AssertNear(12, 0, collider.ClosestPoint(new Vector2(20, 0)));
    }

    [Fact]
    public void Overlaps_match_plain_arithmetic_in_order_of_creation_through_much_change()
    {
        var random = new Random(3);
        List<CircleCollider> discs = [];
        for (var round = 0; round < 300; round++)
        {
            discs.Add(Disc(random.NextSingle() * 3, random.NextSingle() * 3, random.NextSingle() / 2));
            Any().Transform.Position = new Vector2(random.NextSingle(), random.NextSingle()) * 3;
            // The filter takes all layers, so this must not alter the result. It only stirs
            // whatever the engine keeps per layer.
            Any().Object.Layer = random.Next(3, 6);
            Any().Enabled = random.Next(2) == 0;

            var asker = Any();
            asker.Overlap(Anything, _found);
            // The discs are listed as they were made, so equality also checks the order. A
            // disabled asker expects an empty result.
            Assert.Equal(discs.Where(other => other != asker && Touch(asker, other)), _found);
        }

        CircleCollider Any() => discs[random.Next(discs.Count)];

        static bool Touch(CircleCollider a, CircleCollider b) =>
            a.Enabled && b.Enabled && Vector2.Distance(a.Transform.Position, b.Transform.Position) <= a.Radius + b.Radius;
    }

    [Fact]
    public void Boxes_and_edges_are_tested_by_their_true_shape()
    {
        var box = At(0, 0).Add(new BoxCollider { Size = new Vector2(4, 0.2f) });
        box.Transform.Rotation = 45;
        Assert.Single(FoundAt(1, 1));
        // This point lies within the box's upright bounds but 1.41 away from its long axis.
        Assert.Empty(FoundAt(1, -1));
        Assert.Equal(1, Physics.OverlapBox(Vector2.Zero, new Vector2(4, 0.2f), -45, Anything, _found));
        Assert.Equal(1, Physics.OverlapBox(Vector2.Zero, new Vector2(9, 9), 0, Anything, _found));
        // The two bars are parallel and 0.3 / 1.41 = 0.21 apart, just over the 0.2 that their half
        // heights add up to, although their bounds overlap.
        Assert.Equal(0, Physics.OverlapBox(new Vector2(0.3f, 0), new Vector2(4, 0.2f), 45, Anything, _found));

        var beam = At(10, 0).Add(new EdgeCollider { Radius = 0.1f });
        // Two equal points make an edge without length, which must be accepted and later grow into
        // a real one.
        beam.SetPoints(Vector2.Zero, Vector2.Zero);
        Assert.Empty(FoundAt(10, 2));
        beam.SetPoints(Vector2.Zero, new Vector2(0, 2), new Vector2(2, 2));
        Assert.Equal([beam], FoundAt(11, 2.09f));
        // The point lies in the corner between the two legs. An edge is a line with a width and
        // does not fill what it encloses.
        Assert.Empty(FoundAt(11, 1));
        AssertNear(10.1f, 1, beam.ClosestPoint(new Vector2(10.5f, 1)));
        AssertNear(2.2f, 2.2f, beam.Bounds.Size);
    }

    [Fact]
    public void A_child_collider_turns_with_its_body_and_grows_from_nothing()
    {
        var body = At(0, 0).Add<Body>();
        var blade = At(1, 0, body.Transform).Add(new BoxCollider { Offset = new Vector2(1, 0) });
        blade.Transform.LocalScale = Vector2.Zero;
        Run.Frames(2);
        // At scale zero the box shrinks to the point (1, 0). That is 0.113 from the circle's
        // centre and so outside its radius, though inside its bounds.
        Assert.Equal(0, Physics.OverlapCircle(new Vector2(1.08f, 0.08f), 0.1f, Anything, _found));

        blade.Transform.LocalScale = Vector2.One;
        body.AngularVelocity = 90;
        body.AngularDamping = 0;
        Run.Seconds(1);
        Assert.Same(body, blade.Body);
        // The box's centre starts at 1 + 1 = 2 on the x axis, and a quarter turn about the body
        // takes it to (0, 2).
        AssertNear(0, 2, blade.Bounds.Center);
    }

    [Fact]
    public void Rays_find_the_nearest_or_all_by_distance_however_far()
    {
        var far = Disc(500, 0, 1);
        var near = At(3, 0).Add<BoxCollider>();
        // This disc misses the ray by 0.01, and the next one lies behind its start.
        Disc(6, 1.01f, 1);
        Disc(-3, 0, 1);

        // The direction has length 7, yet distances come out in world units: 500 - 1 = 499 for the
        // far disc.
        Assert.Equal(2, Physics.CastRay(Vector2.Zero, new Vector2(7, 0), float.PositiveInfinity, Anything, _hits));
        Assert.Equal([near, far], _hits.Select(hit => hit.Collider));
        AssertNear(2.5f, 0, _hits[0].Point);
        AssertNear(-1, 0, _hits[0].Normal);
        Assert.Equal(499, _hits[1].Distance, 0.001);
        Assert.Null(Physics.CastRay(Vector2.Zero, Vector2.UnitX, 2.4f, Anything));
        // A ray that starts inside a collider hits it at distance 0.
        Assert.Equal(0, Physics.CastRay(new Vector2(3, 0), Vector2.UnitY, 1, Anything)!.Value.Distance);
    }

    [Fact]
    public void Shapes_are_cast_with_their_width_and_a_body_skips_itself()
    {
        var body = Ball(0, 0, 0.3f);
        var planet = Disc(0.5f, 3, 0.7f);

        var hit = body.Cast(Vector2.UnitY, 5, Anything)!.Value;
        Assert.Same(planet, hit.Collider);
        // The radii add up to 1 and the centres are 0.5 apart sideways, so they touch when still
        // sqrt(1 - 0.25) apart in height.
        Assert.Equal(3 - MathF.Sqrt(0.75f), hit.Distance, 0.001);
        AssertNear(0.15f, 3 - 0.7f * MathF.Sqrt(0.75f), hit.Point);
        Assert.Null(body.Cast(-Vector2.UnitY, 5, Anything));

        // The planet's right side is at x = 1.2. A box 1.5 wide begins at 1.25 and passes it,
        // while one 1.7 wide begins at 1.15 and hits.
        Assert.Equal(0, Physics.CastBox(new Vector2(2, 1), new Vector2(1.5f, 0.01f), 0, Vector2.UnitY, 5, Anything, _hits));
        Assert.Equal(1, Physics.CastBox(new Vector2(2, 1), new Vector2(1.7f, 0.01f), 0, Vector2.UnitY, 5, Anything, _hits));
    }

    [Fact]
    public void Queries_allocate_nothing()
    {
        var bodies = Enumerable.Range(0, 40).Select(i => Ball(i * 0.01f, 0, 1)).ToArray();
        // The first round lets lists and buffers grow to their full size, so that the second
        // measures only the steady state.
        Query();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Query();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Query()
        {
            foreach (var body in bodies)
            {
                // Moving each body makes the queries take in a change, so that work is measured
                // too.
                body.Position += new Vector2(0, 0.01f);
                body.Colliders[0].Overlap(Anything, _found);
                body.Cast(Vector2.UnitX, 1, Anything);
                Physics.CastRay(new Vector2(-5, 0), Vector2.UnitX, 9, Anything, _hits);
            }
        }
    }
}
