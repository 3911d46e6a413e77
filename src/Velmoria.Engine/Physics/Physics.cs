namespace Velmoria.Engine;

/// <summary>
/// Asks what lies where. A query sees everything done so far in this frame and allocates nothing. It replaces the contents of
/// the caller's list and returns their number: overlaps in order of creation, casts nearest first.
/// </summary>
public static class Physics
{
    public const int LayerCount = 32;

    /// <summary>No query finds a collider on this layer, whatever its filter.</summary>
    public const int HiddenLayer = 2;

    internal static PhysicsWorld World => field ??= new PhysicsWorld();

    public static int OverlapPoint(Vector2 point, ContactFilter filter, List<Collider> results) =>
        OverlapCircle(point, 0f, filter, results);

    public static int OverlapCircle(Vector2 center, float radius, ContactFilter filter, List<Collider> results) =>
        World.Colliders.Overlap([Hull.Circle(center, MathF.Max(radius, 0f))], Visible(filter), null, results);

    public static int OverlapBox(Vector2 center, Vector2 size, float angle, ContactFilter filter, List<Collider> results) =>
        World.Colliders.Overlap([TurnedBox(center, size, angle)], Visible(filter), null, results);

    /// <summary>The nearest collider along a ray, if any. The distance may be infinite.</summary>
    public static CastHit? CastRay(Vector2 origin, Vector2 direction, float distance, ContactFilter filter) =>
        World.Colliders.CastNearest([Hull.Circle(origin, 0f)], direction, distance, Visible(filter), null);

    /// <summary>Every collider along a ray. The distance may be infinite.</summary>
    public static int CastRay(Vector2 origin, Vector2 direction, float distance, ContactFilter filter, List<CastHit> results) =>
        World.Colliders.Cast([Hull.Circle(origin, 0f)], direction, distance, Visible(filter), null, results);

    /// <summary>Every collider that a box would meet if it moved in a straight line.</summary>
    public static int CastBox(
        Vector2 center, Vector2 size, float angle, Vector2 direction, float distance, ContactFilter filter, List<CastHit> hits) =>
        World.Colliders.Cast([TurnedBox(center, size, angle)], direction, distance, Visible(filter), null, hits);

    internal static ContactFilter Visible(ContactFilter filter) =>
        filter with { Layers = filter.Layers & ~new LayerSet(1 << HiddenLayer) };

    /// <summary>The matrix that turns by degrees about the origin, then moves.</summary>
    internal static Matrix3x2 Pose(Vector2 position, float rotation)
    {
        var right = rotation == 0f ? Vector2.UnitX : Vector2.FromAngle(rotation);
        return new Matrix3x2(right.X, right.Y, -right.Y, right.X, position.X, position.Y);
    }

    private static Hull TurnedBox(Vector2 center, Vector2 size, float angle) =>
        Hull.Box(Vector2.Zero, size).Transformed(Pose(center, angle));
}
