namespace Velmoria.Cosmos;

/// <summary>One kind of small event in one planetary system: holds its places, and spawns them as the camera nears.</summary>
public abstract class SmallEventHandler(
    SmallEvent smallEvent, Transform planetarySystem, PlanetarySystemState state, UniverseConfiguration configuration)
{
    private readonly List<SmallEventSpawnData> _spawnsData = [];

    public SmallEvent SmallEvent { get; } = smallEvent;

    /// <summary>The places that are not spawned yet.</summary>
    public IReadOnlyList<SmallEventSpawnData> SpawnsData => _spawnsData;

    /// <summary>The parent of whatever is spawned.</summary>
    protected Transform PlanetarySystem { get; } = planetarySystem;

    protected PlanetarySystemState PlanetarySystemState { get; } = state;

    protected UniverseConfiguration UniverseConfiguration { get; } = configuration;

    public static bool IsWithinSpawnRange(
        Vector2 planetarySystemPosition,
        Vector2 spawnLocalPosition,
        Vector2 currentPlayerPos,
        float defaultAppearanceDistanceSqr) =>
        Vector2.DistanceSquared(planetarySystemPosition + spawnLocalPosition, currentPlayerPos) <= defaultAppearanceDistanceSqr;

    /// <summary>Takes a place, given from the system's centre.</summary>
    public void GenerateSpawnData(int uniqueIndex, Random uniqueRng, Vector2 position) =>
        _spawnsData.Add(GenerateSpecificSpawnData(uniqueIndex, uniqueRng, position));

    public void SpawnEventsWithinDistance(
        Vector2 planetarySystemPosition, Vector2 camPosition, float defaultAppearanceDistanceSqr)
    {
        for (int i = _spawnsData.Count - 1; i >= 0; i--)
        {
            var data = _spawnsData[i];
            if (!IsWithinSpawnRange(planetarySystemPosition, data.LocalCenter, camPosition, defaultAppearanceDistanceSqr))
                continue;

            _spawnsData.RemoveAt(i);
            SpawnEvent(data, planetarySystemPosition + data.LocalCenter);
        }
    }

    /// <summary>Disposes whatever it spawned that is still there.</summary>
    public abstract void Dispose();

    /// <summary>May draw from <paramref name="uniqueRng"/> alone, or the rest of the system would change.</summary>
    public abstract SmallEventSpawnData GenerateSpecificSpawnData(int uniqueIndex, Random uniqueRng, Vector2 position);

    /// <summary>Puts the event at a place of its own, at a position in the scene.</summary>
    public abstract void SpawnEvent(SmallEventSpawnData spawnData, Vector2 spawnPosition);
}
