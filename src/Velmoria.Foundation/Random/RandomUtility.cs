namespace Velmoria;

/// <summary>Probability tests and ranged draws. Seeded worlds depend on how many draws each one takes.</summary>
public static class RandomUtility
{
    /// <summary>Draws from the global generator, unless the probability is 0 or less.</summary>
    public static bool IsProbabilityHit(float probability) => probability > 0f && probability >= Rng.Range(0f, 1f);

    /// <summary>Draws once, unless the probability is 0 or less.</summary>
    public static bool IsProbabilityHit(this Random rng, float probability) => probability > 0f && probability > rng.NextFloat();

    public static float NextFloat(this Random rng) => (float)rng.NextDouble();

    public static float NextFloat(this Random rng, float minValue, float maxValue) =>
        (maxValue - minValue) * rng.NextFloat() + minValue;

    public static bool NextBool(this Random rng) => rng.NextDouble() >= 0.5;

    /// <summary>Uniform over [min, minGap) and [maxGap, max).</summary>
    public static float GetRandomFloatWithRandomGap(this Random rng, float min, float max, float minGap, float maxGap)
    {
        var gap = maxGap - minGap;
        var value = rng.NextFloat(min, max - gap);
        return value >= minGap ? value + gap : value;
    }

    /// <summary>An angle in radians. One that falls in the gap is pushed on by the gap's width.</summary>
    public static float GetRandomAngleWithGap(this Random rng, float minAngle, float maxAngle, float minGap, float maxGap)
    {
        if (minGap > maxGap)
            Log.Warning("Min gap cannot be bigger than max gap!");

        var gap = maxGap - minGap;
        var gapStart = MathUtilities.GetPositiveAngleRadiansWrapped(minGap);
        var gapEnd = MathUtilities.GetPositiveAngleRadiansWrapped(maxGap);
        var angle = rng.NextFloat(minAngle, maxAngle);
        var isInGap = (gapStart <= angle && angle <= gapStart + gap) || (gapEnd - gap <= angle && angle <= gapEnd);
        return isInGap ? MathUtilities.GetPositiveAngleRadiansWrapped(angle + gap) : angle;
    }
}
