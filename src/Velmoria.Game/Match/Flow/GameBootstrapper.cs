namespace Velmoria.Match;

/// <summary>Starts the scene's services, once every other component has been created.</summary>
[ExecutionOrder(1000)]
public sealed class GameBootstrapper : Component
{
    [Authored] private GameManager _gameManager = null!;
    [Authored] private StageSystem _stageSystem = null!;
    [Authored] private ArtifactSystem _artifactSystem = null!;
    [Authored] private RelicSystem _relicSystem = null!;
    [Authored] private EnemySpawner _enemySpawner = null!;
    [Authored] private PlanetDefendersSpawner _planetDefendersSpawner = null!;
    [Authored] private MusicHandler _musicHandler = null!;
    [Authored] private GameSessionTimeCounter _gameSessionTimeCounter = null!;

    /// <summary>Each relies on those before it, and the last may begin a whole match.</summary>
    public void Bootstrap()
    {
        BoidSystem.Instance.ClearState();
        _stageSystem.Initiate();
        _artifactSystem.Initiate();
        _relicSystem.Initiate();
        _enemySpawner.Initiate();
        _planetDefendersSpawner.Initiate();
        _musicHandler.Initiate();
        _gameSessionTimeCounter.Initiate();
        _gameManager.Initiate();
    }

    protected override void OnCreated()
    {
        App.RunsInBackground = false;

        // The last scene may have been left while paused or slowed.
        TimeSystem.Instance.ReleaseAll();
        Mixer.IsListenerPaused = false;
        Bootstrap();
    }
}
