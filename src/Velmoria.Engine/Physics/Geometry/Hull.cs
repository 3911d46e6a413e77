using System.Runtime.CompilerServices;

namespace Velmoria.Engine;

/// <summary>
/// Everything within a radius of a convex core, which is a point, a segment or a quadrilateral.
/// Every collider and every query is made of these, so one distance routine answers for all pairs of shapes.
/// </summary>
internal struct Hull
{
    public Corners Points;
    public int Count;
    public float Radius;

    public readonly Aabb Bounds
    {
        get
        {
            var (min, max) = (Points[0], Points[0]);
            for (var i = 1; i < Count; i++)
            {
                min = Vector2.MinNative(min, Points[i]);
                max = Vector2.MaxNative(max, Points[i]);
            }

            return new Aabb(min - new Vector2(Radius), max + new Vector2(Radius));
        }
    }

    public readonly Vector2 Center => (Points[0] + Points[Count / 2]) / 2;

    /// <summary>The moment of inertia about the origin for a mass of 1: exact for circles and boxes.</summary>
    public readonly float UnitInertia =>
        Center.LengthSquared() + (Vector2.DistanceSquared(Points[0], Center) / 3) + (Radius * Radius / 2);

    /// <summary>Edge i runs from point i to the next, round the core.</summary>
    public readonly int EdgeCount => Count == 4 ? 4 : 1;

    /// <summary>The box round one or more hulls.</summary>
    public static Aabb BoundsOf(ReadOnlySpan<Hull> hulls)
    {
        var bounds = hulls[0].Bounds;
        foreach (ref readonly var hull in hulls[1..])
            bounds = bounds.Union(hull.Bounds);
        return bounds;
    }

    public static Hull Circle(Vector2 center, float radius)
    {
        var hull = new Hull { Count = 1, Radius = radius };
        hull.Points[0] = center;
        return hull;
    }

    public static Hull Segment(Vector2 start, Vector2 end, float radius)
    {
        var hull = new Hull { Count = 2, Radius = radius };
        hull.Points[0] = start;
        hull.Points[1] = end;
        return hull;
    }

    public static Hull Box(Vector2 center, Vector2 size)
    {
        var half = size / 2;
        var hull = new Hull { Count = 4 };
        hull.Points[0] = center - half;
        hull.Points[1] = center + new Vector2(half.X, -half.Y);
        hull.Points[2] = center + half;
        hull.Points[3] = center + new Vector2(-half.X, half.Y);
        return hull;
    }

    public readonly Vector2 EdgeEnd(int edge) => Points[(edge + 1) & (Count - 1)];

    /// <summary>Moves the core and keeps the radius.</summary>
    public readonly Hull Transformed(in Matrix3x2 matrix)
    {
        var hull = this;
        for (var i = 0; i < Count; i++)
            hull.Points[i] = Vector2.Transform(Points[i], matrix);

        return hull;
    }

    public readonly bool IsNear(in Hull other, float tolerance)
    {
        var isNear = Count == other.Count && MathF.Abs(Radius - other.Radius) <= tolerance;
        for (var i = 0; isNear && i < Count; i++)
            isNear = Vector2.DistanceSquared(Points[i], other.Points[i]) <= tolerance * tolerance;

        return isNear;
    }

    [InlineArray(4)]
    public struct Corners
    {
        private Vector2 _first;
    }
}
