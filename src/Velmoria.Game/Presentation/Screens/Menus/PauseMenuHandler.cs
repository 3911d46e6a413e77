/*
 * Fills the pause screen in two parts. The artifacts come from the snapshot of the match's
 * beginning, so they are shown when a match begins. The title, ship, stats and items are written
 * at each opening, and closing ends the ship's simulation. Both parts hang on events that are
 * subscribed only while the component is enabled.
 */
namespace Velmoria.Presentation;

/// <summary>Fills the pause screen with the ship, its stats and its build.</summary>
public sealed class PauseMenuHandler : Component
{
    [Authored] private GameManager _gameManager = null!;
    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private StageSystem _stageSystem = null!;
    [Authored] private SpaceshipSystem _spaceshipSystem = null!;
    [Authored] private ArtifactSystem _artifactSystem = null!;
    [Authored] private PrimaryScreen _pauseScreen = null!;
    [Authored] private ArtifactBuildShowcase _artifactShowcase = null!;
    [Authored] private ActiveItemBuildShowcase _activeItemsShowcase = null!;
    [Authored] private PassiveItemBuildShowcase _passiveItemsShowcase = null!;
    [Authored] private SpaceshipPanel _spaceshipPanel = null!;
    [Authored] private SpaceshipLivePreview _spaceshipLivePreview = null!;
    [Authored] private PlayerStatsPanel _statsPanel = null!;
    [Authored] private Label _stageTitle = null!;

    protected override void OnEnabled()
    {
        // When this is enabled in mid-match the event has already passed, so the artifacts are
        // filled in here.
        if (_gameManager.CurrentGameState == GameManager.GameState.Gameplay)
            ShowStaticInformation();
        _gameManager.OnMatchBegan += ShowStaticInformation;
        _pauseScreen.OnStateChanged += ShowDynamicInformation;
    }

    protected override void OnDisabled()
    {
        _gameManager.OnMatchBegan -= ShowStaticInformation;
        _pauseScreen.OnStateChanged -= ShowDynamicInformation;
    }

    private void ShowStaticInformation() => _artifactShowcase.Showcase(_artifactSystem.ArtifactSnapshotsOnMatchBegin);

    private void ShowDynamicInformation(bool isOpen)
    {
        if (!isOpen)
        {
            _spaceshipLivePreview.EndSimulation();
            return;
        }

        // The title is written at each opening, because the settings can change the language in mid-match.
        _stageTitle.Text = _stageSystem.GetStageTitle(_stageSystem.CurrentStage);
        _spaceshipPanel.ShowDetails(_spaceshipSystem.ActiveSpaceship);
        // The panel reads its figures only when told to draw, so the player is handed over at each
        // opening.
        _statsPanel.UpdateStats(_playerSystem.Player);
        // Rebuilt and not just built, or the last opening's buttons would stay beside the new
        // ones.
        _activeItemsShowcase.Rebuild();
        _passiveItemsShowcase.Rebuild();
        _spaceshipLivePreview.BeginSimulation(_spaceshipSystem.ActiveSpaceship);
    }
}
