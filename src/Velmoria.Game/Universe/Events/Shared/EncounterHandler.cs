namespace Velmoria.Cosmos;

/// <summary>
/// A small event's handler whose encounters are entities: it points arrows at them, and disposes them with the system.
/// </summary>
public abstract class EncounterHandler(
    SmallEvent smallEvent, Transform planetarySystem, PlanetarySystemState state, UniverseConfiguration configuration)
    : SmallEventHandler(smallEvent, planetarySystem, state, configuration)
{
    private readonly List<Health> _current = [];

    public override void Dispose()
    {
        for (var i = _current.Count - 1; i >= 0; i--)
        {
            if (_current[i].Exists())
                _current[i].Dispose();
        }
    }

    protected static void Untrack(Health encounter) => TrackerArrowSystem.Instance.UntrackTarget(encounter);

    protected void Track(Health encounter) => TrackerArrowSystem.Instance.SpawnTrackerAndTrackTarget(
        SmallEvent.TrackerArrow, encounter, UniverseConfiguration.DefaultSpawnDistance);

    /// <summary>Makes the entity go when the system does.</summary>
    protected void Keep(Health encounter)
    {
        _current.Add(encounter);
        encounter.OnDisposed += Release;
    }

    protected void Release(Health encounter)
    {
        encounter.OnDisposed -= Release;
        _current.Remove(encounter);
    }

    protected T Place<T>(T template, Vector2 position) where T : Component =>
        Scene.Instantiate(template, position, 0f, PlanetarySystem);
}
