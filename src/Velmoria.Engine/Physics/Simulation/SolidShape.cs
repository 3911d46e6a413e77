/*
 * Turns a solid collider's hulls into fixtures on the native body it is given, and reads that
 * body's contacts back as collisions. Layer, partners and shape version are taken once, in the
 * constructor; when IsCurrent is false, the solver removes this shape and may make another. Each
 * fixture carries the collider in its Tag, which is how a contact is matched to its two colliders.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Library = nkast.Aether.Physics2D.Dynamics;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Velmoria.Engine;

/// <summary>A solid collider's fixtures in the physics library. They are replaced when the collider changes.</summary>
internal sealed class SolidShape
{
    /// <summary>The library cannot make a polygon of nothing: a side shorter than this many units counts as none.</summary>
    private const float ShortestSide = 1e-3f;

    private readonly Collider _collider;
    private readonly Library.Body _native;
    private readonly List<Library.Fixture> _fixtures = new(1);
    private readonly LayerSet _partners;
    private readonly int _layer;
    private readonly int _shapeVersion;

    public SolidShape(Collider collider, SolidBody? body, Library.Body native, LayerSet partners)
    {
        (_collider, Body, _native, _partners) = (collider, body, native, partners);
        _layer = collider.Object.Layer;
        foreach (ref readonly var hull in collider.BodyHulls)
            AddHull(hull);
        // Taken after the hulls are read, so a version that changes during the reading does not
        // make this shape out of date at once.
        _shapeVersion = collider.ShapeVersion;
        body?.ForgetMass();
    }

    public SolidBody? Body { get; }

    public bool IsCurrent => _layer == _collider.Object.Layer && _shapeVersion == _collider.ShapeVersion;

    public void Remove()
    {
        foreach (var fixture in _fixtures)
        {
            _native.Remove(fixture);

            // The library keeps removed fixtures in its free nodes, and through this one a whole old scene.
            fixture.Tag = null;
        }

        Body?.ForgetMass();
    }

    /// <summary>Appends what this collider touched in the latest step, with the impulses of that step.</summary>
    public void CollectContacts(List<Collision> collisions)
    {
        // The list belongs to the native body, which can hold the fixtures of several colliders,
        // so contacts are picked out by Tag.
        for (var edge = _native.ContactList; edge is not null; edge = edge.Next)
        {
            var contact = edge.Contact;
            if (contact.IsTouching && (contact.FixtureA.Tag == _collider || contact.FixtureB.Tag == _collider))
                collisions.Add(Describe(contact));
        }
    }

    private Collision Describe(Contact contact)
    {
        contact.GetWorldManifold(out var fromAToB, out var positions);
        var isA = contact.FixtureA.Tag == _collider;
        // The library's normal points from A to B. It is turned round for A, so that it points
        // from the other collider towards this one: with A on the left, (1, 0) becomes (-1, 0).
        var normal = new Vector2(fromAToB.X, fromAToB.Y) * (isA ? -1f : 1f);
        var manifold = contact.Manifold;
        Span<ContactPoint> points = stackalloc ContactPoint[manifold.PointCount];
        for (var i = 0; i < points.Length; i++)
        {
            // An impulse is mass times velocity, so it scales as a length does: 6 in the library
            // is 3 here.
            var impulse = manifold.Points[i].NormalImpulse / Solver.Scale;
            points[i] = new ContactPoint(Solver.FromLibrary(positions[i]), normal, impulse);
        }

        return new Collision(_collider, (Collider)(isA ? contact.FixtureB : contact.FixtureA).Tag, points);
    }

    private void AddHull(in Hull hull)
    {
        var (first, second, last) = (hull.Points[0], hull.Points[1], hull.Points[hull.Count - 1]);
        // One point is a circle and two are a capsule. A polygon with almost no length on a side
        // at its first corner is flat, and becomes a thin capsule to the third corner: (0, 0), (3,
        // 0), (3, 0), (0, 0) gives one from (0, 0) to (3, 0).
        if (hull.Count == 1)
            AddCircle(first, hull.Radius);
        else if (hull.Count == 2)
            AddCapsule(first, last, hull.Radius);
        else if (MathF.Min(Vector2.Distance(first, second), Vector2.Distance(first, last)) < ShortestSide)
            AddCapsule(first, hull.Points[2], 0f);
        else
            AddPolygon(hull.Points);
    }

    private void AddCapsule(Vector2 start, Vector2 end, float radius)
    {
        AddCircle(start, radius);
        if (Vector2.Distance(start, end) < ShortestSide)
            return;

        AddCircle(end, radius);
        // With a radius of 0 the box between the ends is still 0.002 units wide, since the library
        // needs a polygon with some area.
        var side = (end - start).Normalized.Perpendicular * MathF.Max(radius, ShortestSide);
        AddPolygon([start - side, end - side, end + side, start + side]);
    }

    /// <summary>
    /// Density 0 gives the fixture no mass of its own; SolidBody sets the mass of the whole body.
    /// </summary>
    private void AddCircle(Vector2 center, float radius) =>
        Add(new CircleShape(radius * Solver.Scale, density: 0f) { Position = Solver.ToLibrary(center) });

    private void AddPolygon(ReadOnlySpan<Vector2> corners) =>
        Add(new PolygonShape(new Vertices(corners.ToArray().Select(Solver.ToLibrary)), density: 0f));

    private void Add(Shape shape)
    {
        var fixture = _native.CreateFixture(shape);
        fixture.Tag = _collider;
        fixture.Friction = _collider.Friction;
        // A category is one bit per layer, so layer 3 is 8, and the partners' bits use the same
        // numbering.
        fixture.CollisionCategories = (Library.Category)(1 << _layer);
        fixture.CollidesWith = (Library.Category)_partners.Bits;
        _fixtures.Add(fixture);
    }
}
