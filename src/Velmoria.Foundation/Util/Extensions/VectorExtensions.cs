namespace Velmoria;

/// <summary>Operations on vectors.</summary>
public static class VectorExtensions
{
    /// <summary>Clamps each axis. Crossed bounds are no error: the minimum is tested first.</summary>
    public static Vector2 ClampAxes(this Vector2 vector, Vector2 minBound, Vector2 maxBound) =>
        new(Clamp(vector.X, minBound.X, maxBound.X), Clamp(vector.Y, minBound.Y, maxBound.Y));

    private static float Clamp(float value, float min, float max) => value < min ? min : MathF.Min(value, max);
}
