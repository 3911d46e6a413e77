/*
 * Keeps two independent settings of the player's input. Match start, pause, resume and game over
 * choose between the gameplay and UI maps, of which each switch enables one and disables the
 * other. Freezing and unfreezing act on top of that choice, through the global map, the input
 * suspension and the raycast blocker. The maps are looked up on creation, since the handlers that
 * events call later depend on them.
 */
namespace Velmoria.Match;

/// <summary>Switches the controls between the ship and the menus, and off while the game is frozen.</summary>
public sealed class InputSwitchHandler : Component
{
    [Authored] private GameManager _gameManager = null!;
    [Authored] private GameOverSystem _gameOverSystem = null!;
    [Authored] private PauseHandler _pauseHandler = null!;

    /// <summary>Covers the whole interface while it is active.</summary>
    [Authored] private SceneObject _raycastBlocker = null!;

    [Authored] private InputActions _input = null!;
    [Authored] private InputAction _uiClick = null!;
    [Authored] private InputAction _gameplayClick = null!;
    [Authored] private InputAction _uiPoint = null!;
    [Authored] private InputAction _gameplayPoint = null!;

    private ActionMap _globalMap = null!;
    private ActionMap _uiMap = null!;
    private ActionMap _gameplayMap = null!;

    protected override void OnCreated()
    {
        _globalMap = _input["Global"];
        _uiMap = _input["UI"];
        _gameplayMap = _input["Gameplay"];

        // The maps outlive the scene, which may have been reloaded while frozen.
        EnableInputBack();
    }

    protected override void OnEnabled()
    {
        // The events report only later changes, so the present state has to be applied by hand
        // first.
        if (_gameManager.CurrentGameState == GameManager.GameState.Gameplay)
            SwitchToGameplayInput();
        else
            SwitchToMenuInput();

        _gameManager.OnMatchBegan += SwitchToGameplayInput;
        _pauseHandler.OnGameFrozen += DisableAllInput;
        _pauseHandler.OnGameUnfrozen += EnableInputBack;
        _pauseHandler.OnGameplayPaused += SwitchToMenuInput;
        _pauseHandler.OnGameplayResumed += SwitchToGameplayInput;
        _gameOverSystem.OnGameEnded += SwitchToResultsInput;
    }

    protected override void OnDisabled()
    {
        _gameManager.OnMatchBegan -= SwitchToGameplayInput;
        _pauseHandler.OnGameFrozen -= DisableAllInput;
        _pauseHandler.OnGameUnfrozen -= EnableInputBack;
        _pauseHandler.OnGameplayPaused -= SwitchToMenuInput;
        _pauseHandler.OnGameplayResumed -= SwitchToGameplayInput;
        _gameOverSystem.OnGameEnded -= SwitchToResultsInput;
    }

    private void SwitchToGameplayInput()
    {
        _gameplayMap.Enable();
        _uiMap.Disable();
        // The UI map is now off, so the interface takes its pointer from the gameplay actions.
        UIInput.Point = _gameplayPoint;
        UIInput.Click = _gameplayClick;
    }

    private void SwitchToMenuInput()
    {
        _uiMap.Enable();
        _gameplayMap.Disable();
        UIInput.Point = _uiPoint;
        UIInput.Click = _uiClick;
    }

    /// <summary>
    /// The outcome makes no difference to the controls; this only adapts the event's signature, and
    /// as a named method it can be unsubscribed.
    /// </summary>
    private void SwitchToResultsInput(bool survived) => SwitchToMenuInput();

    /// <summary>
    /// Leaves the gameplay and UI maps alone, so unfreezing returns to whichever was chosen last,
    /// even during the freeze.
    /// </summary>
    private void DisableAllInput()
    {
        Input.IsSuspended = true;
        _raycastBlocker.SetActive(true);
        _globalMap.Disable();
    }

    private void EnableInputBack()
    {
        Input.IsSuspended = false;
        _raycastBlocker.SetActive(false);
        _globalMap.Enable();
    }
}
