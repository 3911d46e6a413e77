namespace Velmoria.Enemies;

// Where around the ship aliens appear.
public sealed partial class EnemySpawner
{
    /// <summary>The rotation at which an alien faces the ship.</summary>
    public static float GetAlienSpawnRotationDegrees(Vector2 playerPos, Vector2 alienSpawnPos) =>
        (alienSpawnPos - playerPos).Angle + 90f;

    /// <summary>Evenly spaced angles in radians, shuffled. The maximum is excluded, unless it is the minimum.</summary>
    public static List<float> GetRandomAnglesForAlienSpawns(
        int minSpots, int maxSpots, float startAngleRadians, float angleBreadthRadians)
    {
        int count = Rng.Range(minSpots, maxSpots);
        List<float> angles = [.. Enumerable.Range(1, count).Select(k => startAngleRadians + k * angleBreadthRadians / count)];
        angles.Shuffle();
        return angles;
    }

    /// <summary>All around a ship at rest, and in a fan ahead of one that flies.</summary>
    public List<float> GetWaveAlienSpawnAnglesRadians(int minSpotsAngles, int maxSpotsAngles)
    {
        var (start, breadth) = WaveAlienPositionHandler.GetArc(_playerSystem.Player.Movement.GetVelocity());
        return GetRandomAnglesForAlienSpawns(
            minSpotsAngles, maxSpotsAngles, start * Maths.DegreesToRadians, breadth * Maths.DegreesToRadians);
    }

    /// <summary>The point at that angle, or one further round if it is inside a body.</summary>
    public Vector2 GetAlienSpawnPosition(Vector2 playerPos, float spawnDistance, float angleRadians) =>
        _waveAlienPositionHandler.FindFreePoint(playerPos, spawnDistance, angleRadians * Maths.RadiansToDegrees);

    private sealed class WaveAlienPositionHandler(ContactFilter avoidanceFilter)
    {
        private const float RestingSpeed = 0.1f;
        private const float FanDegrees = 160f;
        private const float RetryDegrees = 45f;
        private const int Retries = 2;

        private static readonly List<Collider> TargetsBuffer = new(32);

        /// <summary>In degrees.</summary>
        public static (float Start, float Breadth) GetArc(Vector2 shipVelocity)
        {
            if (shipVelocity.Length() < RestingSpeed)
                return (Rng.Range(0f, 360f), 360f);

            float breadth = Rng.Range(0.85f, 1.15f) * FanDegrees;
            return (shipVelocity.Angle - breadth / 2f + Rng.Range(-10f, 10f), breadth);
        }

        public Vector2 FindFreePoint(Vector2 center, float distance, float degrees)
        {
            float step = Rng.Value >= 0.5f ? -RetryDegrees : RetryDegrees;
            for (int attempt = 0; ; attempt++)
            {
                var point = center + Vector2.FromAngle(degrees + step * attempt) * distance;
                if (attempt == Retries || Physics.OverlapPoint(point, avoidanceFilter, TargetsBuffer) == 0)
                    return point;
            }
        }
    }
}
