/*
 * Acts at the end of each new layout, when it has the joystick fetch its initial position again
 * and then sets the aiming mode. Portrait forces automatic aim and locks the choice, and landscape
 * unlocks it.
 */
namespace Velmoria.Presentation;

/// <summary>Suits the controls to the orientation. Upright, there is no thumb to spare for aiming.</summary>
public sealed class OrientationChangeHandler : Component
{
    [Authored] private AspectOrientationSystem _aspectOrientationSystem = null!;
    [Authored] private VirtualJoystick _movementJoystick = null!;

    /// <summary>The row of the aiming mode.</summary>
    [Authored] private MultipleChoiceSettingButton _aim = null!;

    protected override void OnCreated() => _aspectOrientationSystem.OnAspectOrientationUpdated += AdaptControls;

    protected override void OnDestroyed() => _aspectOrientationSystem.OnAspectOrientationUpdated -= AdaptControls;

    private void AdaptControls()
    {
        _movementJoystick.FetchInitialJoystickPosition();
        if (_aspectOrientationSystem.IsOrientationPortrait())
        {
            _aim.SetNewOption(_aim.IndexOf(AimMode.Automatic), save: true, initial: false);
            _aim.LockOption();
            return;
        }

        // The mode from before the turn is not remembered: manual aim, turned to portrait and
        // back, comes out as semi-automatic. Manual or semi-automatic aim found here is kept.
        if (_aim.CurrentOptionIndex == _aim.IndexOf(AimMode.Automatic))
            _aim.SetNewOption(_aim.IndexOf(AimMode.SemiAutomatic), save: true, initial: false);
        _aim.UnlockOption();
    }
}
