namespace Velmoria.Progression;

/// <summary>Ties the missions to the permanent record and to the match. It starts before the screens that read them.</summary>
[ExecutionOrder(-1)]
public sealed class MissionSystemBridge : Component
{
    [Authored] private MissionSystem _missionSystem = null!;
    [Authored] private GameManager _gameManager = null!;
    [Authored] private GameOverSystem _gameOverSystem = null!;

    protected override void OnStarted()
    {
        _missionSystem.Initiate(GameStatsSaveSystem.Data.MissionsState);

        // A retry begins its match while the scene is still loading.
        if (_gameManager.CurrentGameState == GameManager.GameState.Gameplay)
            _missionSystem.StartMissions();

        _gameManager.OnMatchBegan += _missionSystem.StartMissions;
        _gameOverSystem.OnGameEnded += _missionSystem.EndMissions;
    }

    protected override void OnDestroyed()
    {
        _gameManager.OnMatchBegan -= _missionSystem.StartMissions;
        _gameOverSystem.OnGameEnded -= _missionSystem.EndMissions;
    }
}
