namespace Velmoria.Enemies;

/// <summary>Lets at most one alien escape from a planet that was harvested whole in a single landing.</summary>
public sealed class PlanetEscapingAlienSpawnerHandler : Component
{
    [Authored] private PlanetResourceHarvesting _planetResourceHarvesting = null!;

    /// <summary>Tried in order.</summary>
    [Authored] private PlanetEscapingAlienSpawner[] _planetEscapingAlienSpawners = [];

    protected override void OnStarted()
    {
        var rng = new Random(Rng.NextSeed());
        foreach (var spawner in _planetEscapingAlienSpawners)
            spawner.Initiate(rng);
        _planetResourceHarvesting.OnFullGathering += TrySpawn;
    }

    protected override void OnDestroyed() => _planetResourceHarvesting.OnFullGathering -= TrySpawn;

    private void TrySpawn(Planet planet, bool isPerfectLanding, bool fromFullToEmpty)
    {
        if (!fromFullToEmpty)
            return;

        foreach (var spawner in _planetEscapingAlienSpawners)
        {
            if (spawner.TrySpawn(planet))
                return;
        }
    }
}
