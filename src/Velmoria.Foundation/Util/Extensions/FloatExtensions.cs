/*
 * Compares floats by absolute difference; a difference equal to the threshold counts as equal.
 */
namespace Velmoria;

/// <summary>Operations on floats.</summary>
public static class FloatExtensions
{
    public static bool ApproximatelyEquals(this float f, float a, float threshold) => MathF.Abs(f - a) <= threshold;
}
