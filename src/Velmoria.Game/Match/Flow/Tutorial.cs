/*
 * Decides once, at start, whether the tips are due, then opens them when the match begins. Closing
 * the panel releases the pause and tells the listeners.
 */
namespace Velmoria.Match;

/// <summary>Opens the tips over the paused game when the player's very first match begins.</summary>
public sealed class Tutorial : Component
{
    [Authored] private PauseHandler _pauseHandler = null!;
    [Authored] private GameManager _gameManager = null!;
    [Authored] private SectionScreen _tutorialPanel = null!;
    [Authored] private SectionScreen _firstTip = null!;

    public event Action? OnTutorialClosed;

    /// <summary>
    /// A saved run rules the tips out even while the match count is still 0.
    /// </summary>
    public static bool IsTutorialNecessary() =>
        GameStatsSaveSystem.Data.GameplayMatches == 0 && !GameSessionSaveSystem.HasSession();

    public void TryShowingTutorial()
    {
        ScreenFlowSystem.Instance.TryOpenSectionScreen(_tutorialPanel);
        _tutorialPanel.OnStateChanged += OnTutorialPanelStateChanged;
        _pauseHandler.HoldForPanel();
        ScreenFlowSystem.Instance.TryOpenSectionScreen(_firstTip, animate: false);
    }

    public void OnTutorialPanelStateChanged(bool isOpen)
    {
        if (isOpen)
            return;

        // Unsubscribing here keeps a later closing of the same panel from releasing a hold that
        // this class did not take.
        _tutorialPanel.OnStateChanged -= OnTutorialPanelStateChanged;
        _pauseHandler.ReleaseForPanel();
        OnTutorialClosed?.Invoke();
    }

    protected override void OnStarted()
    {
        if (!IsTutorialNecessary())
            return;

        _gameManager.OnMatchBegan += TryShowingTutorial;
        // The match may already be in play when this component starts, and the event would then
        // have come too early to be heard.
        if (_gameManager.CurrentGameState == GameManager.GameState.Gameplay)
            TryShowingTutorial();
    }

    protected override void OnDestroyed()
    {
        // Removing a handler that was not added does nothing, so this also suits a start that
        // returned early.
        _gameManager.OnMatchBegan -= TryShowingTutorial;
        _tutorialPanel.OnStateChanged -= OnTutorialPanelStateChanged;
    }
}
