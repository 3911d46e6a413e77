namespace Velmoria.Match;

/// <summary>Owns the game state, and begins and continues runs.</summary>
/// <remarks>
/// A session is one run, which may span launches. A match is the playing of it, from its begin or continuation on.
/// </remarks>
public sealed class GameManager : LazyReference<GameManager>
{
    private static StartAction _startingAction;

    [Authored] private PrimaryScreen _title = null!;
    [Authored] private PrimaryScreen _loadout = null!;
    [Authored] private PrimaryScreen _gameplay = null!;
    [Authored] private ScreenTransitionAnimation _openingAnimation = null!;
    [Authored] private ScreenTransitionAnimation _defaultAnimation = null!;
    [Authored] private EnemySpawner _enemySpawner = null!;
    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private SpaceshipSystem _spaceshipSystem = null!;
    [Authored] private ScreenFlowSystem _screenFlowSystem = null!;
    [Authored] private Universe _universe = null!;
    [Authored] private GameSessionSaveSystem _gameSessionSave = null!;
    [Authored] private GameOverSystem _gameOverSystem = null!;
    [Authored] private FloatingPointOrigin _floatingPointOrigin = null!;
    [Authored] private CameraRig _cameraBrain = null!;
    [Authored] private VirtualCamera _playerVCam = null!;
    [Authored] private VirtualCamera _playerDeathVCam = null!;
    [Authored] private PlanetFocusSystem _planetFocusSystem = null!;
    [Authored] private HeatHaze _heatHaze = null!;
    [Authored] private PlayerHpBarHandler _playerHpBarHandler = null!;
    [Authored] private HeatBar _heatBar = null!;
    [Authored] private TalentChoicePanel _talentChoicePanel = null!;
    [Authored] private PauseHandler _pauseHandler = null!;

    private GameState _currentGameState;
    private Player _player = null!;

    /// <summary>The first thing that happens when a match begins, while the state is still Loadout.</summary>
    public event Action? OnMatchBeginning;

    /// <summary>The last thing that happens when a match begins.</summary>
    public event Action? OnMatchBegan;

    /// <summary>Raised each time that the state is set, changed or not.</summary>
    public event Action<GameState>? OnGameStateChanged;

    /// <summary>What a freshly loaded scene opens on.</summary>
    public enum StartAction
    {
        TitleScreen = 0,
        Loadout = 2,
        Retry = 3,
        NextStage = 4,
    }

    /// <summary>The only way back to Loadout, which covers every menu before a match, is a reload.</summary>
    public enum GameState
    {
        Loadout,
        Gameplay,
        GameOver,
    }

    public GameState CurrentGameState
    {
        get => _currentGameState;
        set
        {
            _currentGameState = value;
            OnGameStateChanged?.Invoke(value);
        }
    }

    public static void ReloadGame(StartAction startAction)
    {
        AbilitySystem.Instance.CleanUpAbilities();
        AudioSystem.Instance.StopAllLoopingSounds();
        AudioSystem.Instance.UnmuteSounds();
        _startingAction = startAction;
        Scene.Reload();
    }

    public static void ForceCameraPosition(CameraRig brain, VirtualCamera virtualCamera, Vector2 position)
    {
        virtualCamera.ForcePosition(position);
        brain.Cut();
    }

    public void Initiate()
    {
        switch (_startingAction)
        {
            case StartAction.Retry or StartAction.NextStage:
                BeginNewSession();
                break;
            case StartAction.Loadout:
                _screenFlowSystem.TransitionTo(_loadout, _defaultAnimation);
                break;
            case StartAction.TitleScreen:
                _screenFlowSystem.TransitionTo(_title, _openingAnimation);
                break;
            default:
                Log.Warning("Unhandled case!");
                break;
        }

        _gameOverSystem.OnGameEnded += _ => CurrentGameState = GameState.GameOver;
    }

    public void BeginNewSession()
    {
        // A key can press the button again while its screen is fading out.
        if (_currentGameState != GameState.Loadout)
            return;

        // The ship's trait reads the record as it spawns, and must not find the abandoned run there.
        _gameSessionSave.InstallFreshRecord();
        SpawnPlayer(_spaceshipSystem.ActiveSpaceship, Vector2.Zero, 0f);
        _gameSessionSave.CreateNewSession();
        _player.Transform.Position = _universe.PlayerHomePosition;
        BeginMatch();
    }

    public void ContinuePreviousSession()
    {
        if (_currentGameState != GameState.Loadout)
            return;

        var session = _gameSessionSave.Data;
        session.MatchResumeCount++;
        _gameSessionSave.SelectSavedShipAndStage();
        SpawnPlayer(_spaceshipSystem.ActiveSpaceship, session.Position, session.Rotation);
        _gameSessionSave.RestorePreviousSession(session);
        BeginMatch();
    }

    public void SpawnPlayer(Spaceship spaceship, Vector2 position, float rotation)
    {
        _player = _playerSystem.SpawnPlayer(spaceship, position, rotation);
        _floatingPointOrigin.SetTarget(_player.Transform);
        _playerHpBarHandler.BindToPlayer(_player);
        _heatHaze.HeatTarget = _player.Heat;
        _heatBar.BindToHeat(_player.Heat);
        _player.Spaceship = spaceship;
    }

    public void BeginMatch()
    {
        OnMatchBeginning?.Invoke();
        CurrentGameState = GameState.Gameplay;
        SetupCameras(_player.Rb.Position);
        _screenFlowSystem.TransitionTo(_gameplay, _defaultAnimation, overridePreviousTransition: true);
        _enemySpawner.BeginSpawningWaves();
        _planetFocusSystem.Begin(_player.PlanetLanding);
        _talentChoicePanel.Initiate();
        _universe.RefreshStatus(_player.Rb.Position);
        GameStatsSaveSystem.Data.GameplayMatches++;
        OnMatchBegan?.Invoke();
    }

    public void SetupCameras(Vector2 position)
    {
        _playerVCam.Follow = _playerDeathVCam.Follow = _player.Transform;
        ForceCameraPosition(_cameraBrain, _playerVCam, position);
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (isPaused)
            _pauseHandler.TryPauseGameplay(transitionToPauseUi: true);
    }

    protected override void OnApplicationQuit() => GameSettingsSaveSystem.Save();
}
