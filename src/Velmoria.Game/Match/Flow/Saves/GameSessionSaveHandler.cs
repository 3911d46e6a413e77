namespace Velmoria.Match;

/// <summary>Saves the run and the permanent statistics each time that the waves are cleared, until the match ends.</summary>
public sealed class GameSessionSaveHandler : Component
{
    [Authored] private EnemySpawner _enemySpawner = null!;
    [Authored] private GameOverSystem _gameOverSystem = null!;
    [Authored] private GameSessionSaveSystem _gameSessionSaveSystem = null!;

    public void SaveSessionWithStats()
    {
        _gameSessionSaveSystem.SaveCurrentSession();
        GameStatsSaveSystem.Save();
    }

    protected override void OnStarted()
    {
        _enemySpawner.OnWaveAliensDefeated += SaveSessionWithStats;
        _gameOverSystem.OnGameEnded += StopSaving;
    }

    // Not on destruction: by then the scene's teardown could have "defeated" the last aliens.
    protected override void OnDisabled()
    {
        _enemySpawner.OnWaveAliensDefeated -= SaveSessionWithStats;
        _gameOverSystem.OnGameEnded -= StopSaving;
    }

    private void StopSaving(bool survived) => Enabled = false;
}
