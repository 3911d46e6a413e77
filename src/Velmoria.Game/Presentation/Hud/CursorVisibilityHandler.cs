namespace Velmoria.Presentation;

/// <summary>
/// Shows the mouse cursor only while it is of use: the mouse has moved lately, and the reticle is not standing in for it.
/// </summary>
public sealed class CursorVisibilityHandler : Component
{
    [Authored] private PauseHandler _pauseHandler = null!;
    [Authored] private GameManager _gameManager = null!;
    [Authored] private AutomaticShootAim _automaticShootAim = null!;

    /// <summary>Seconds of real time.</summary>
    [Authored] private float _idleTimeBeforeDisappearance = 10f;

    /// <summary>When off, the cursor is only ever hidden, by idleness.</summary>
    [Authored] private bool _isVisibilitySwitchEnabled = true;

    private float _idleTime;
    private Vector2 _previousMousePosition;

    private bool IsReticleTheCursor =>
        _gameManager.CurrentGameState == GameManager.GameState.Gameplay
        && !_pauseHandler.IsGameplayPaused
        && _automaticShootAim.AimMode == AimMode.Manual;

    protected override void OnFrame()
    {
        var usesMouse = Input.Scheme == ControlScheme.KeyboardAndMouse;
        _idleTime = usesMouse && Input.Mouse.Position == _previousMousePosition ? _idleTime + Time.RealDelta : 0f;
        _previousMousePosition = Input.Mouse.Position;

        if (_idleTime >= _idleTimeBeforeDisappearance)
            SetVisible(false);
        else if (_isVisibilitySwitchEnabled)
            SetVisible(usesMouse && !IsReticleTheCursor);
    }

    private static void SetVisible(bool isVisible)
    {
        if (Screen.IsCursorVisible != isVisible)
            Screen.IsCursorVisible = isVisible;
    }
}
