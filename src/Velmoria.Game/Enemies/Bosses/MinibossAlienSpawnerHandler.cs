namespace Velmoria.Enemies;

/// <summary>Adds the stage's minibosses to its mid and final waves.</summary>
public sealed class MinibossAlienSpawnerHandler : Component
{
    private const float MinSpawnDistance = 1.5f;
    private const float MaxSpawnDistance = 2f;
    private const float SecondRoundDelay = 60f;

    [Authored] private EnemySpawner _enemySpawner = null!;
    [Authored] private StageSystem _stageSystem = null!;

    /// <summary>Gives minibosses their flock and their gain in speed. They keep their own stats.</summary>
    [Authored] private AlienWave _minibossWave = null!;

    [Authored] private TrackerArrow _trackerArrow = null!;

    /// <summary>Units within which the arrow shows.</summary>
    [Authored] private float _trackDistance;

    /// <summary>
    /// Every wave but a special one chooses its stage, and so takes a draw of the shared generator on an endless stage, even an
    /// ordinary wave that brings no miniboss: the draws that follow in the run depend on it.
    /// </summary>
    public void TrySpawnMinibosses(WaveSpawn waveSpawn)
    {
        if (waveSpawn.Source == AlienWaveSource.SpecialWave)
            return;

        var stage = ChooseStage();
        if (waveSpawn.Source == AlienWaveSource.MidWave)
            Spawn(stage.MidStageMinibosses, waveSpawn);
        else if (waveSpawn.Source == AlienWaveSource.FinalWave)
            StartRoutine(SpawnFinalRounds(stage, waveSpawn));
    }

    /// <summary>The endless stage borrows from a random one each time.</summary>
    private Stage ChooseStage()
    {
        var stages = _stageSystem.StageLibrary.IndexedStages;
        return _stageSystem.CurrentStage.IsEndless ? stages[Rng.Range(0, stages.Length)] : _stageSystem.CurrentStage;
    }

    private IEnumerator SpawnFinalRounds(Stage stage, WaveSpawn waveSpawn)
    {
        yield return null;
        Spawn(stage.FinalStageFirstRoundMinibosses, waveSpawn);
        yield return Wait.Seconds(SecondRoundDelay);
        Spawn(stage.FinalStageSecondRoundMinibosses, waveSpawn);
    }

    private void Spawn(List<Health> minibosses, WaveSpawn waveSpawn)
    {
        var angles = _enemySpawner.GetWaveAlienSpawnAnglesRadians(minibosses.Count, minibosses.Count);
        for (int i = 0; i < minibosses.Count; i++)
        {
            var alien = new WaveAlien(minibosses[i], _minibossWave, WaveAlien.NotRanked, 0f);
            waveSpawn.AddAlien(_enemySpawner.SpawnWaveAlien(
                alien, MinSpawnDistance, MaxSpawnDistance, angles[i], _trackerArrow, _trackDistance));
        }
    }
}
