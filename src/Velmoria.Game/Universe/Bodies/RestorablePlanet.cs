namespace Velmoria.Cosmos;

/// <summary>A planet that must be restored before it can be harvested. The first landing calls in its aliens.</summary>
public abstract class RestorablePlanet : Planet
{
    private PlanetResourceHarvesting? _planetResourceHarvesting;

    /// <summary>From 0 to 1, also before the first landing.</summary>
    protected float Restored => Maths.Clamp01(State.Restoration);

    public bool HasSpawnedWave() => State.Restoration >= 0f;

    public abstract void UpdateRestoration(float newRestoration);

    protected abstract void SpawnWave();

    protected override void OnStarted()
    {
        base.OnStarted();
        _planetResourceHarvesting = PlanetResourceHarvesting.Instance;
        _planetResourceHarvesting.OnGatherBegin += TrySpawnWave;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _planetResourceHarvesting?.OnGatherBegin -= TrySpawnWave;
    }

    private void TrySpawnWave(Planet planet, bool isPerfectLanding)
    {
        if (planet != this || HasSpawnedWave())
            return;

        State.Restoration = 0f;
        SpawnWave();
    }
}
