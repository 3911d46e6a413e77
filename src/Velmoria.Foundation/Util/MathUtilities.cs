namespace Velmoria;

/// <summary>The game's small geometric and numeric operations.</summary>
public static class MathUtilities
{
    /// <summary>Below this a vector has no direction.</summary>
    private const float NegligibleLength = 1e-5f;

    private const float RadiansPerDegree = 0.017453292f;

    /// <summary>A normally distributed number. Takes two draws.</summary>
    public static double BoxMuellerDistribution(Random rng, double mean, double stdDev)
    {
        var u1 = 1.0 - rng.NextDouble();
        var u2 = 1.0 - rng.NextDouble();
        return mean + stdDev * Math.Sqrt(-2.0 * Math.Log(u1)) * Math.Sin(Math.Tau * u2);
    }

    /// <summary>The nearest multiple of <paramref name="base"/>; halves go to the even multiple.</summary>
    public static int RoundWithBase(int x, int @base) => @base * (int)Math.Round((double)x / @base);

    /// <inheritdoc cref="RoundWithBase(int, int)"/>
    public static float RoundWithBase(float x, float @base) => @base * MathF.Round(x / @base);

    /// <summary>The next multiple of <paramref name="base"/> towards zero.</summary>
    public static float FloorWithBase(float x, float @base) => @base * MathF.Truncate(x / @base);

    /// <summary>The point's offset from the pivot, turned counter-clockwise. The pivot is not added back.</summary>
    public static Vector2 RotatePointAroundCenter(Vector2 point, Vector2 pivot, float angleRadians)
    {
        var (sin, cos) = MathF.SinCos(angleRadians);
        var offset = point - pivot;
        return new Vector2(cos * offset.X - sin * offset.Y, sin * offset.X + cos * offset.Y);
    }

    public static Vector2 ClampPositionToBounds(Vector2 boundsCenterPos, Vector2 boundsSize, Vector2 targetPos) =>
        targetPos.ClampAxes(boundsCenterPos - boundsSize / 2f, boundsCenterPos + boundsSize / 2f);

    /// <summary>Whether the circle touches or overlaps the rectangle.</summary>
    public static bool IsCircleInsideRectangle(
        Vector2 circleCenter, float circleRadius, Vector2 rectangleCenter, Vector2 rectangleSize)
    {
        var gap = Vector2.Abs(circleCenter - rectangleCenter) - rectangleSize / 2f;
        if (gap.X > circleRadius || gap.Y > circleRadius)
            return false;
        return gap.X <= 0f || gap.Y <= 0f || gap.LengthSquared() <= circleRadius * circleRadius;
    }

    /// <summary>The border counts as outside.</summary>
    public static bool IsPointInsideRectangle(Vector2 point, Vector2 center, Vector2 size) =>
        Vector2.LessThanAll(Vector2.Abs(point - center), size / 2f);

    /// <summary>One key for a pair of grid indexes.</summary>
    public static int Combine(int x, int y) => (x << 16) | (y & 0xFFFF);

    /// <summary>Whole shares that sum to <paramref name="elementsNum"/>; the first ones take the remainder.</summary>
    public static int[] SplitIntoEqualChunks(int elementsNum, int arrayLength)
    {
        var chunks = new int[Math.Max(arrayLength, 0)];
        for (var i = 0; i < chunks.Length; i++)
            chunks[i] = elementsNum / arrayLength + (i < elementsNum % arrayLength ? 1 : 0);
        return chunks;
    }

    /// <summary>Shares that sum to <paramref name="amount"/>, share i weighing 1 + i × the increment.</summary>
    public static float[] SplitIntoIncrementingChunks(float amount, int chunks, float multiplierIncrementPerChunk)
    {
        var shares = new float[Math.Max(chunks, 0)];
        var totalWeight = 0f;
        for (var i = 0; i < shares.Length; i++)
        {
            shares[i] = 1f + i * multiplierIncrementPerChunk;
            totalWeight += shares[i];
        }

        // Each share is scaled by the amount before it is divided: dividing the amount first drifts by a bit, which can
        // take a share that is a whole number below it, and a caller that truncates the shares one unit further.
        for (var i = 0; i < shares.Length; i++)
            shares[i] = amount * shares[i] / totalWeight;
        return shares;
    }

    /// <summary>
    /// Whether the target lies inside a cone of that full width around <paramref name="sourceVector"/>. The offset's
    /// depth counts in its length, as a point off the plane is further away; only its x and y turn the angle.
    /// </summary>
    public static bool IsTargetPositionWithinSight(Vector2 sourceVector, Vector3 sourceToTargetVector, float angleWidthDegrees)
    {
        var length = sourceToTargetVector.Length();
        var toTarget = length > NegligibleLength ? sourceToTargetVector / length : Vector3.Zero;

        // Rounding can push the product of two unit vectors past 1, where the arc cosine is NaN.
        var cosine = Math.Clamp(Vector2.Dot(sourceVector.Normalized, new Vector2(toTarget.X, toTarget.Y)), -1f, 1f);
        return MathF.Acos(cosine) < angleWidthDegrees * RadiansPerDegree / 2f;
    }

    /// <summary>A point towards the angle on a rectangle centred on the origin. The sides change at the 45° diagonals.</summary>
    public static Vector2 GetPointOnRectangle(float angleRadians, float sizeX, float sizeY)
    {
        var tan = MathF.Tan(angleRadians);
        return GetPositiveAngleDegreesWrapped(float.RadiansToDegrees(angleRadians)) switch
        {
            <= 45f or >= 315f => new Vector2(sizeX / 2f, sizeX / 2f * tan),
            <= 135f => new Vector2(sizeY / (2f * tan), sizeY / 2f),
            <= 225f => new Vector2(-sizeX / 2f, -sizeX / 2f * tan),
            _ => new Vector2(-sizeY / (2f * tan), -sizeY / 2f),
        };
    }

    public static Vector2 GetPointOnRectangle(float angleRadians, Vector2 size) =>
        GetPointOnRectangle(angleRadians, size.X, size.Y);

    public static Vector2 GetPointOnSquare(float angleRadians, float squareLength) =>
        GetPointOnRectangle(angleRadians, squareLength, squareLength);

    /// <summary>Adds whole turns to a negative angle; a large one stays.</summary>
    public static float GetPositiveAngleDegrees(float angle) => AddTurnsUntilPositive(angle, 360f);

    /// <inheritdoc cref="GetPositiveAngleDegrees"/>
    public static float GetPositiveAngleRadians(float angle) => AddTurnsUntilPositive(angle, MathF.Tau);

    /// <summary>The angle in [0, 360).</summary>
    public static float GetPositiveAngleDegreesWrapped(float angle) => GetPositiveAngleDegrees(angle) % 360f;

    /// <summary>The angle in [0, 2π).</summary>
    public static float GetPositiveAngleRadiansWrapped(float angle) => GetPositiveAngleRadians(angle) % MathF.Tau;

    private static float AddTurnsUntilPositive(float angle, float turn) => angle < 0f ? (angle % turn + turn) % turn : angle;
}
