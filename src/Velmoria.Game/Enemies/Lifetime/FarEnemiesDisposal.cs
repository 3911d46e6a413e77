/*
 * While a match runs, counts up to _disposeTimeInterval and then sweeps the spawner's list for
 * enemies at least _minRangeForDisposal from the ship. Match events switch _isDisposing, which
 * gates both the clock and the sweep.
 */
namespace Velmoria.Enemies;

/// <summary>Now and then removes the enemies that the ship has left far behind. They leave no drops.</summary>
public sealed class FarEnemiesDisposal : Component
{
    [Authored] private EnemySpawner _enemySpawner = null!;
    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private GameManager _gameManager = null!;
    [Authored] private GameOverSystem _gameOverSystem = null!;

    /// <summary>Units.</summary>
    [Authored] private float _minRangeForDisposal;

    /// <summary>Seconds.</summary>
    [Authored] private float _disposeTimeInterval;

    private float _disposeElapsedSeconds;
    private bool _isDisposing;

    protected override void OnEnabled()
    {
        _gameManager.OnMatchBegan += BeginDisposing;
        _gameOverSystem.OnGameEnded += StopDisposing;
        // A match may have begun while this was disabled and its event went unheard, so the flag
        // is read from the game's state.
        _isDisposing = _gameManager.CurrentGameState == GameManager.GameState.Gameplay;
    }

    protected override void OnDisabled()
    {
        _gameManager.OnMatchBegan -= BeginDisposing;
        _gameOverSystem.OnGameEnded -= StopDisposing;
    }

    protected override void OnFrame()
    {
        if (!_isDisposing || (_disposeElapsedSeconds += Time.Delta) < _disposeTimeInterval)
            return;

        // Carries the excess over: with an interval of 5, 5.02 leaves 0.02.
        _disposeElapsedSeconds -= _disposeTimeInterval;
        var (enemies, ship) = (_enemySpawner.CurrentEnemies, _playerSystem.Player.Tr.Position);
        // Disposal can shorten the list, so the index is held to its count: if 8 enemies become 4
        // at index 7, the next index is 3.
        for (int i = enemies.Count - 1; i >= 0; i = Math.Min(i, enemies.Count) - 1)
        {
            if (Vector2.Distance(enemies[i].Transform.Position, ship) >= _minRangeForDisposal)
                enemies[i].Dispose();
        }
    }

    private void BeginDisposing() => _isDisposing = true;

    private void StopDisposing(bool survived) => _isDisposing = false;
}
