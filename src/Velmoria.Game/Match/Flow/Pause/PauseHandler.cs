namespace Velmoria.Match;

/// <summary>Pauses and resumes the match, with the pause screen for the player or without it for a modal panel.</summary>
/// <remarks>
/// Its pause is one of three states, kept beside two counts: the modal panels open, which lock the pause state while
/// any is open, and the freezes, which stop time without pausing the match.
/// </remarks>
public sealed class PauseHandler : Component
{
    [Authored] private GameManager _gameManager = null!;
    [Authored] private PrimaryScreen _pauseUIScreen = null!;
    [Authored] private PrimaryScreen _gameplayUIScreen = null!;
    [Authored] private ScreenTransitionAnimation _transitionAnim = null!;

    private int _freezeStacks;
    private Pause _pause;

    public event Action? OnGameFrozen;

    public event Action? OnGameUnfrozen;

    public event Action? OnGameplayPaused;

    public event Action? OnGameplayResumed;

    private enum Pause
    {
        None,

        /// <summary>The player's, under the pause screen.</summary>
        WithScreen,

        /// <summary>A modal panel's, or any other caller's that shows its own screen.</summary>
        WithoutScreen,
    }

    public bool IsGameplayPaused => _pause != Pause.None;

    /// <summary>While this is above 0 the match can be neither paused nor resumed. Each open modal panel holds one.</summary>
    public int DisableGameplayPauseStacks { get; set; }

    /// <summary>Whether the pause screen is open with nothing over it.</summary>
    public bool IsPauseScreenOnTop => _pauseUIScreen.IsOpen && ScreenFlowSystem.Instance.LastUIScreen == _pauseUIScreen;

    private bool IsAllowed => DisableGameplayPauseStacks <= 0 && _gameManager.CurrentGameState == GameManager.GameState.Gameplay;

    public void TryPauseGameplay(bool transitionToPauseUi)
    {
        if (TimeSystem.Instance.IsGamePaused || !IsAllowed)
            return;

        TimeSystem.Instance.FreezeTime();
        AudioSystem.Instance.PauseAllLoopingSounds();
        if (transitionToPauseUi)
        {
            ScreenFlowSystem.Instance.ShowDarkRaycastFilter();
            ScreenFlowSystem.Instance.TransitionTo(_pauseUIScreen, _transitionAnim);
        }

        OnGameplayPaused?.Invoke();
        _pause = transitionToPauseUi ? Pause.WithScreen : Pause.WithoutScreen;
    }

    public void TryResumeGameplay(bool transitionToGameplayUi)
    {
        if (!IsAllowed || !TimeSystem.Instance.UnfreezeTime())
            return;

        AudioSystem.Instance.ResumeAllLoopingSounds();
        if (transitionToGameplayUi)
        {
            // First, since an instant transition closes the screen inside the call.
            _pauseUIScreen.OnStateChanged += HideDarkFilterOnClose;
            if (!ScreenFlowSystem.Instance.TransitionTo(_gameplayUIScreen, _transitionAnim))
                _pauseUIScreen.OnStateChanged -= HideDarkFilterOnClose;
        }

        OnGameplayResumed?.Invoke();
        _pause = Pause.None;
    }

    /// <summary>Pauses for a modal panel. The match stays paused until every such panel has let go.</summary>
    public void HoldForPanel()
    {
        // The player can have paused in this very frame. The pause screen would cover the panel, which forbids resuming.
        if (_pause == Pause.WithScreen)
            TryResumeGameplay(transitionToGameplayUi: true);

        TryPauseGameplay(transitionToPauseUi: false);
        DisableGameplayPauseStacks++;
    }

    public void ReleaseForPanel()
    {
        DisableGameplayPauseStacks--;
        if (IsGameplayPaused)
            TryResumeGameplay(transitionToGameplayUi: false);
    }

    /// <summary>Stops time and all sound, until each call has been matched by <see cref="UnfreezeGame"/>.</summary>
    public void FreezeGame()
    {
        if (++_freezeStacks > 1)
            return;

        TimeSystem.Instance.FreezeTime();
        Mixer.IsListenerPaused = true;
        OnGameFrozen?.Invoke();
    }

    public void UnfreezeGame()
    {
        if (_freezeStacks <= 0 || --_freezeStacks > 0)
            return;

        TimeSystem.Instance.UnfreezeTime();
        Mixer.IsListenerPaused = false;
        OnGameUnfrozen?.Invoke();
    }

    private void HideDarkFilterOnClose(bool isOpen)
    {
        if (isOpen)
            return;

        _pauseUIScreen.OnStateChanged -= HideDarkFilterOnClose;
        ScreenFlowSystem.Instance.HideDarkRaycasterFilter();
    }
}
