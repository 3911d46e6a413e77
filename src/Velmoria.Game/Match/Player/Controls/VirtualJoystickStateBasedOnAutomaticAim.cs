/*
 * Takes one enable stack from the joystick when the aim mode becomes automatic, and gives it back
 * when it leaves.
 */
namespace Velmoria.Match;

/// <summary>Hides the shooting joystick while the game does all of the aiming.</summary>
public sealed class VirtualJoystickStateBasedOnAutomaticAim : Component
{
    [Authored] private VirtualJoystick _virtualJoystick = null!;
    [Authored] private ShootModeSetting _shootModeSetting = null!;

    /// <summary>
    /// Matches the joystick's initial stack, so starting in automatic mode counts as a change and
    /// takes one.
    /// </summary>
    private AimMode _previousAimMode = AimMode.Manual;

    protected override void OnStarted()
    {
        FollowAimMode();
        _shootModeSetting.OnSettingUpdated += FollowAimMode;
    }

    protected override void OnDestroyed() => _shootModeSetting.OnSettingUpdated -= FollowAimMode;

    private void FollowAimMode()
    {
        var wasAutomatic = _previousAimMode == AimMode.Automatic;
        var isAutomatic = _shootModeSetting.CurrentAimMode == AimMode.Automatic;
        _previousAimMode = _shootModeSetting.CurrentAimMode;
        // Manual to semi-automatic, or a repeated notice, leaves the count alone.
        if (isAutomatic != wasAutomatic)
            _virtualJoystick.EnableStacks += isAutomatic ? -1 : 1;
    }
}
