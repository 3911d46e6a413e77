namespace Velmoria.Engine;

/// <summary>Exact overlap, distance and sweep tests between hulls.</summary>
internal static class HullGeometry
{
    /// <summary>A sweep this close to its target has arrived. A hundredth of a pixel.</summary>
    private const float SweepTolerance = 1e-4f;

    private const int MaxSweepSteps = 32;

    public static bool Overlap(in Hull a, in Hull b)
    {
        var (onA, onB) = NearestCorePoints(a, b);
        var reach = a.Radius + b.Radius;
        return Vector2.DistanceSquared(onA, onB) <= reach * reach;
    }

    /// <summary>The hull's nearest point, which is the point itself when that lies inside.</summary>
    public static Vector2 ClosestPoint(in Hull hull, Vector2 point)
    {
        var core = NearestCorePoint(hull, point);
        var distance = Vector2.Distance(core, point);
        return distance <= hull.Radius ? point : core + ((point - core) * (hull.Radius / distance));
    }

    /// <summary>
    /// Moves a hull along a unit direction until it meets the target. Each step goes as far as the line between the two
    /// allows, which cannot overshoot and converges like Newton's method.
    /// </summary>
    public static (Vector2 Point, Vector2 Normal, float Distance)? Sweep(
        in Hull mover, Vector2 direction, float maxDistance, in Hull target)
    {
        var travelled = 0f;
        var normal = -direction;
        for (var step = 0; step < MaxSweepSteps && travelled <= maxDistance; step++)
        {
            var moved = mover.Transformed(Matrix3x2.CreateTranslation(direction * travelled));
            var (onMover, onTarget) = NearestCorePoints(moved, target);
            var apart = Vector2.Distance(onMover, onTarget);
            var gap = apart - mover.Radius - target.Radius;
            if (apart > SweepTolerance)
                normal = (onMover - onTarget) / apart;

            if (gap <= SweepTolerance)
                return (ClosestPoint(target, onMover), normal, travelled);

            var approach = -Vector2.Dot(normal, direction);
            if (approach <= 1e-6f)
                break;

            travelled += gap / approach;
        }

        return null;
    }

    /// <summary>The two are one point when the cores meet.</summary>
    private static (Vector2 OnA, Vector2 OnB) NearestCorePoints(in Hull a, in Hull b) =>
        a.Count == 1 ? (a.Points[0], NearestCorePoint(b, a.Points[0]))
        : b.Count == 1 ? (NearestCorePoint(a, b.Points[0]), b.Points[0])
        : FindCrossing(a, b) is { } crossing ? (crossing, crossing)
        : NearestThroughCorners(a, b);

    private static (Vector2 OnA, Vector2 OnB) NearestThroughCorners(in Hull a, in Hull b)
    {
        var fromA = NearestCorner(a, b);
        var fromB = NearestCorner(b, a);
        return fromA.SquaredDistance <= fromB.SquaredDistance ? (fromA.Corner, fromA.OnOther) : (fromB.OnOther, fromB.Corner);
    }

    private static (Vector2 Corner, Vector2 OnOther, float SquaredDistance) NearestCorner(in Hull hull, in Hull other)
    {
        var best = (Corner: Vector2.Zero, OnOther: Vector2.Zero, SquaredDistance: float.PositiveInfinity);
        for (var i = 0; i < hull.Count; i++)
        {
            var onOther = NearestCorePoint(other, hull.Points[i]);
            var squaredDistance = Vector2.DistanceSquared(hull.Points[i], onOther);
            if (squaredDistance < best.SquaredDistance)
                best = (hull.Points[i], onOther, squaredDistance);
        }

        return best;
    }

    private static Vector2? FindCrossing(in Hull a, in Hull b)
    {
        for (var i = 0; i < a.EdgeCount; i++)
        {
            var alongA = a.EdgeEnd(i) - a.Points[i];
            for (var j = 0; j < b.EdgeCount; j++)
            {
                var alongB = b.EdgeEnd(j) - b.Points[j];
                var between = b.Points[j] - a.Points[i];

                // Parallel edges divide by zero here, and fail the range tests as they should.
                var onA = Cross(between, alongB) / Cross(alongA, alongB);
                var onB = Cross(between, alongA) / Cross(alongA, alongB);
                if (onA is >= 0 and <= 1 && onB is >= 0 and <= 1)
                    return a.Points[i] + (alongA * onA);
            }
        }

        return null;
    }

    private static Vector2 NearestCorePoint(in Hull hull, Vector2 point) => hull.Count switch
    {
        1 => hull.Points[0],
        2 => NearestOnSegment(hull.Points[0], hull.Points[1], point),
        _ => NearestInQuadrilateral(hull, point),
    };

    private static Vector2 NearestInQuadrilateral(in Hull hull, Vector2 point)
    {
        var nearest = point;
        var least = float.PositiveInfinity;
        var sides = 0;
        for (var i = 0; i < 4; i++)
        {
            var (start, end) = (hull.Points[i], hull.EdgeEnd(i));
            var side = Cross(end - start, point - start);
            sides += side > 0 ? 1 : side < 0 ? -1 : 0;

            var onEdge = NearestOnSegment(start, end, point);
            var squaredDistance = Vector2.DistanceSquared(onEdge, point);
            if (squaredDistance < least)
                (nearest, least) = (onEdge, squaredDistance);
        }

        // A mirrored box winds the other way, and one scaled to nothing has no inside.
        return sides is 4 or -4 ? point : nearest;
    }

    private static Vector2 NearestOnSegment(Vector2 start, Vector2 end, Vector2 point)
    {
        var along = end - start;
        var progress = Vector2.Dot(point - start, along);
        var squaredLength = along.LengthSquared();
        return progress <= 0 ? start : progress >= squaredLength ? end : start + (along * (progress / squaredLength));
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
