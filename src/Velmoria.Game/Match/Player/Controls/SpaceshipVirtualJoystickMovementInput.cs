namespace Velmoria.Match;

/// <summary>Flies the ship towards the finger, always at full speed.</summary>
public sealed class SpaceshipVirtualJoystickMovementInput : VirtualJoystickInput
{
    [Authored] private SpaceshipMovementInput _controllerInput = null!;

    protected override void Hold(VirtualJoystick joystick) =>
        _controllerInput.MoveSpaceshipWithDirection(joystick.CurrentPointerDirection);

    protected override void Release(VirtualJoystick joystick) => _controllerInput.StopSpaceship();
}
