namespace Velmoria.Dev;

/// <summary>What the engine and the bare physics library both run: solid circles and sensors adrift in a square.</summary>
internal static class Swarm
{
    public const float Radius = 0.05f;

    private const int CountOfEach = 500;
    private const float HalfWidth = 5f;
    private const float Speed = 0.5f;

    public static IEnumerable<(Vector2 Position, Vector2 Velocity, bool IsSensor)> Members()
    {
        var random = new Random(1);
        for (var i = 0; i < 2 * CountOfEach; i++)
        {
            var position = (new Vector2(random.NextSingle(), random.NextSingle()) * 2f - Vector2.One) * HalfWidth;
            yield return (position, Vector2.FromAngle(random.NextSingle() * 360f) * Speed, i >= CountOfEach);
        }
    }

    /// <summary>Keeps a member at full speed and inside the square, so that the work stays the same.</summary>
    public static Vector2 Steer(Vector2 position, Vector2 velocity) =>
        new Vector2(TurnBack(position.X, velocity.X), TurnBack(position.Y, velocity.Y)).Normalized * Speed;

    private static float TurnBack(float position, float velocity) =>
        MathF.Abs(position) > HalfWidth ? MathF.CopySign(velocity, -position) : velocity;
}
