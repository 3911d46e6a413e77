namespace Velmoria.Enemies;

// The life of one wave, from its first alien to its defeat.
public sealed partial class EnemySpawner
{
    private const float MinSpawnDistance = 1.9f;
    private const float MaxSpawnDistance = 2.2f;

    private readonly List<WaveSpawn> _currentWaveSpawns = [];
    private bool _isWaitingAliensDefeated;

    /// <summary>Raised before the wave joins <see cref="CurrentWaveSpawns"/>.</summary>
    public event Action<WaveSpawn>? OnWaveSpawn;

    /// <summary>Raised after the wave has left <see cref="CurrentWaveSpawns"/>.</summary>
    public event Action<WaveSpawn>? OnWaveDefeated;

    /// <summary>The last of the waves under way has been defeated.</summary>
    public event Action? OnWaveAliensDefeated;

    /// <summary>Begun, and not yet defeated.</summary>
    public IReadOnlyList<WaveSpawn> CurrentWaveSpawns => _currentWaveSpawns;

    public bool HasPendingSpawns => _currentWaveSpawns.Count > 0;

    /// <summary>Starts a wave of the nearest body's family.</summary>
    public void SpawnWaveBasedOnBiome(float spawnDuration, float waveScoreMultiplier, AlienWaveSource source) =>
        StartRoutine(SpawnWaveRoutine(
            GetWaveOfAliensBasedOnNearestCelestialObject(), spawnDuration, waveScoreMultiplier, source));

    /// <param name="spawnCallback">Gets each alien, except those that the cap holds back.</param>
    public void SpawnWaveAliens(WaveSpawn waveSpawn, Action<Health>? spawnCallback = null) =>
        StartRoutine(SpawnWaveAliensRoutine(waveSpawn, spawnCallback));

    private IEnumerator SpawnWaveRoutine(
        AlienWave wave, float spawnDuration, float waveScoreMultiplier, AlienWaveSource source) =>
        SpawnWaveAliensRoutine(new(GetAliensToSpawn(wave, waveScoreMultiplier), spawnDuration, source), null);

    private IEnumerator SpawnWaveAliensRoutine(WaveSpawn waveSpawn, Action<Health>? spawnCallback)
    {
        OnWaveSpawn?.Invoke(waveSpawn);
        _currentWaveSpawns.Add(waveSpawn);
        AudioSystem.Instance.Play(_incomingAlienWave);
        _minibossAlienSpawnerHandler.TrySpawnMinibosses(waveSpawn);

        float min = MinSpawnDistance * WaveSpawnDistanceMultiplier.Value;
        float max = MaxSpawnDistance * WaveSpawnDistanceMultiplier.Value;
        var angles = new SpawnAngles(GetWaveAlienSpawnAnglesRadians);
        float[] delays = GetSpawnDelays(waveSpawn);
        float remaining = 0f;
        for (int i = 0; i < delays.Length; i++)
        {
            if (IsAtCapacity)
            {
                _overdueWaveAliensHandler.AddOverdueAlien(waveSpawn.AliensToSpawn[i], min, max, angles.Current);
            }
            else
            {
                var alien = SpawnWaveAlien(waveSpawn.AliensToSpawn[i], min, max, angles.Current);
                spawnCallback?.Invoke(alien);
                waveSpawn.AddAlien(alien);
            }

            angles.Advance();

            for (remaining += delays[i]; remaining > 0f; remaining -= Time.Delta)
                yield return null;
        }

        StartRoutine(WaitWaveSpawnDefeated(waveSpawn));
        if (!_isWaitingAliensDefeated)
            StartRoutine(WaitAllAliensDefeatedRoutine());
    }

    /// <summary>The seconds after each alien. They add up to the wave's duration, and shrink through a final wave.</summary>
    /// <remarks>
    /// Worked as divisions of the duration, not as shares multiplied by it: the frame in which an alien comes can hang on the
    /// last bit of a delay.
    /// </remarks>
    private float[] GetSpawnDelays(WaveSpawn waveSpawn)
    {
        int count = waveSpawn.AliensToSpawn.Count;
        if (waveSpawn.Source != AlienWaveSource.FinalWave)
            return [.. Enumerable.Repeat(waveSpawn.Duration / count, count)];

        float slope = 1f / WaveSpawnFeatures.FinalWaveFinalAliensSpawnSpeedMultiplier - 1f;
        float[] weights = [.. Enumerable.Range(0, count).Select(i => 1f + Maths.Clamp01((float)i / count) * slope)];
        float total = 0f;
        foreach (float weight in weights)
            total += weight;
        float weightPerSecond = total / waveSpawn.Duration;
        return Array.ConvertAll(weights, weight => weight / weightPerSecond);
    }

    private IEnumerator WaitWaveSpawnDefeated(WaveSpawn waveSpawn)
    {
        yield return Wait.Until(() => waveSpawn.SpawnedAliens.Count == 0);
        if (waveSpawn.Source == AlienWaveSource.MidWave)
            _state.DefeatedMidWaves++;
        _currentWaveSpawns.Remove(waveSpawn);
        OnWaveDefeated?.Invoke(waveSpawn);
    }

    private IEnumerator WaitAllAliensDefeatedRoutine()
    {
        _isWaitingAliensDefeated = true;
        yield return Wait.While(() => HasPendingSpawns);

        // A wave that its listeners start and that ends at once, within the event, starts no wait of its own.
        OnWaveAliensDefeated?.Invoke();
        _isWaitingAliensDefeated = false;
    }
}
