namespace Velmoria.Enemies;

/// <summary>Decides which planets and moons have defenders, and of which kind.</summary>
public sealed class PlanetDefendersSpawner : LazyReference<PlanetDefendersSpawner>
{
    /// <summary>The ranks that the kinds share between them. Higher ranks find no defenders.</summary>
    public const int DefenderRanks = 9;

    [Authored] private CelestialObjectsRarities _celestialObjectsRarities = null!;

    /// <summary>From 0 to 1, on bodies whose rarity has the lowest weight.</summary>
    [Authored] private float _spawnChanceOnLowestRarityPlanets = 0.1f;

    /// <summary>From 0 to 1, on bodies whose rarity has the highest weight.</summary>
    [Authored] private float _spawnChanceOnHighestRarityPlanets = 0.2f;

    /// <summary>In order of rank.</summary>
    [Authored] private PlanetDefenderSpawner[] _planetAlienSpawners = [];

    private StageSystem _stageSystem = null!;
    private int _lowestRaritySingleWeight = int.MaxValue;
    private int _highestRaritySingleWeight = int.MinValue;
    private bool _isDefendersSpawnEnabled;
    private float _defendersSpawnChanceMultiplier = 1f;

    public IReadOnlyList<PlanetDefenderSpawner> Spawners => _planetAlienSpawners;

    public void Initiate()
    {
        _stageSystem = StageSystem.Instance;
        foreach (var (_, details) in _celestialObjectsRarities.SackOfRarities)
        {
            _lowestRaritySingleWeight = Math.Min(_lowestRaritySingleWeight, details.SingleWeight);
            _highestRaritySingleWeight = Math.Max(_highestRaritySingleWeight, details.SingleWeight);
        }

        PlanetarySystem.OnPlanetSpawned += TrySpawnPlanetDefenders;
        PlanetarySystem.OnMoonSpawn += TrySpawnPlanetDefenders;
    }

    /// <summary>Defenders are twice as common on the stage that brings them.</summary>
    public void EnablePlanetDefenders(Stage stage)
    {
        _isDefendersSpawnEnabled = true;
        if (stage == _stageSystem.CurrentStage)
            _defendersSpawnChanceMultiplier *= 2f;
    }

    protected override void OnDestroyed()
    {
        PlanetarySystem.OnPlanetSpawned -= TrySpawnPlanetDefenders;
        PlanetarySystem.OnMoonSpawn -= TrySpawnPlanetDefenders;
    }

    private void TrySpawnPlanetDefenders(PlanetarySystem system, CelestialObject body)
    {
        // The body's own generator decides, so that it has the same defenders whenever its system is rebuilt.
        if (!_isDefendersSpawnEnabled || _planetAlienSpawners.Length == 0 || body.Rng.NextFloat() >= GetSpawnChance(body))
            return;

        int step = DefenderRanks / _planetAlienSpawners.Length;
        int start = step == 0 ? 0 : _stageSystem.GetWaveAlienMaxRank() / step * step;
        var spawner = _planetAlienSpawners.Skip(start).FirstOrDefault(kind => kind.ShouldSpawnAliens(body));
        spawner?.TrySpawnDefenders(body, body.Rng, system);
    }

    private float GetSpawnChance(CelestialObject body)
    {
        int weight = _celestialObjectsRarities.SackOfRarities[body.Kind.Rarity].SingleWeight;
        float t = Maths.InverseLerp(_lowestRaritySingleWeight, _highestRaritySingleWeight, weight);
        return _defendersSpawnChanceMultiplier
            * Maths.Lerp(_spawnChanceOnLowestRarityPlanets, _spawnChanceOnHighestRarityPlanets, t);
    }
}
