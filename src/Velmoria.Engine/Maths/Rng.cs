namespace Velmoria.Engine;

/// <summary>
/// The global random generator, seeded by the host. Drawing never uses it, so a run is the same with or without a display.
/// </summary>
public static class Rng
{
    private const int Resolution = 1 << 24;

    private static Random _random = new(0);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => _random.Next(Resolution + 1) / (float)Resolution;

    public static Vector2 Direction => Vector2.FromAngle(Range(0f, 360f));

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);

    /// <summary>The top excluded, unless it equals the bottom.</summary>
    public static int Range(int min, int max) => min <= max ? _random.Next(min, max) : _random.Next(max, min) + 1;

    /// <summary>A seed for a generator that has none of its own.</summary>
    public static int NextSeed() => _random.Next();

    public static void Seed(int seed) => _random = new Random(seed);
}
