namespace Velmoria.Match;

/// <summary>Connects a touch joystick to the ship, once there is one.</summary>
public abstract class VirtualJoystickInput : PlayerObserver
{
    [Authored] private VirtualJoystick _mobileJoystick = null!;

    /// <summary>Runs on every frame of control. A touch that lands in the dead zone has no first frame of its own.</summary>
    protected abstract void Hold(VirtualJoystick joystick);

    protected abstract void Release(VirtualJoystick joystick);

    protected sealed override void Bind(Player player)
    {
        _mobileJoystick.OnControlStarted += Hold;
        _mobileJoystick.OnControlHeld += Hold;
        _mobileJoystick.OnControlFinished += Release;
    }

    protected sealed override void Unbind(Player player)
    {
        _mobileJoystick.OnControlStarted -= Hold;
        _mobileJoystick.OnControlHeld -= Hold;
        _mobileJoystick.OnControlFinished -= Release;
    }
}
