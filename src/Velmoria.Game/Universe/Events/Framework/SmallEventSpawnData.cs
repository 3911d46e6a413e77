namespace Velmoria.Cosmos;

/// <summary>The place of one small event in its planetary system.</summary>
public class SmallEventSpawnData(int uniqueIndex, Random uniqueRng, Vector2 localCenter)
{
    /// <summary>The key of the event's saved state.</summary>
    public int UniqueIndex { get; } = uniqueIndex;

    public Random UniqueRng { get; } = uniqueRng;

    /// <summary>From the system's centre.</summary>
    public Vector2 LocalCenter { get; } = localCenter;
}
