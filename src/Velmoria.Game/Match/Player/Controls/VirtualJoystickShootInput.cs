/*
 * Passes the joystick's pull to the shared shooting input, which does the aiming and firing.
 */
namespace Velmoria.Match;

/// <summary>Aims towards the finger, and fires for as long as it pulls.</summary>
public sealed class VirtualJoystickShootInput : VirtualJoystickInput
{
    [Authored] private SpaceshipShootInput _controllerShootInput = null!;

    protected override void Hold(VirtualJoystick joystick)
    {
        // Set again on every held frame, because SpaceshipShootInput overwrites it in its own
        // OnFrame, which runs before the joystick's.
        _controllerShootInput.IsForcingControlOnSemiAutomaticShooting = true;
        _controllerShootInput.MoveAim(joystick.CurrentPointerDirection, joystick.PullMagnitudeRatio);
        _controllerShootInput.BeginFire();
    }

    protected override void Release(VirtualJoystick joystick)
    {
        _controllerShootInput.IsForcingControlOnSemiAutomaticShooting = false;
        _controllerShootInput.StopFire();
    }
}
