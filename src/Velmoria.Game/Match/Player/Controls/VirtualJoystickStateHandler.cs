namespace Velmoria.Match;

/// <summary>Hides a joystick while another device is in use, and while the match is paused.</summary>
public sealed class VirtualJoystickStateHandler : Component
{
    [Authored] private PauseHandler _pauseHandler = null!;
    [Authored] private VirtualJoystick _virtualJoystick = null!;
    [Authored] private bool _changeStateOnGamePaused = true;

    private ControlScheme _previousControlScheme = ControlScheme.Touch;

    protected override void OnStarted()
    {
        FollowScheme();
        Input.SchemeChanged += FollowScheme;
        if (!_changeStateOnGamePaused)
            return;

        // The first match can be paused for its tips before this has started.
        if (_pauseHandler.IsGameplayPaused)
            _virtualJoystick.Disable();
        _pauseHandler.OnGameplayPaused += _virtualJoystick.Disable;
        _pauseHandler.OnGameplayResumed += _virtualJoystick.Enable;
    }

    protected override void OnDestroyed()
    {
        Input.SchemeChanged -= FollowScheme;
        _pauseHandler.OnGameplayPaused -= _virtualJoystick.Disable;
        _pauseHandler.OnGameplayResumed -= _virtualJoystick.Enable;
    }

    private void FollowScheme()
    {
        var wasTouch = _previousControlScheme == ControlScheme.Touch;
        var isTouch = Input.Scheme == ControlScheme.Touch;
        _previousControlScheme = Input.Scheme;
        if (isTouch != wasTouch)
            _virtualJoystick.EnableStacks += isTouch ? 1 : -1;
    }
}
