namespace Velmoria.Engine;

/// <summary>The kind of device that the player used last.</summary>
public enum ControlScheme
{
    KeyboardAndMouse,
    Gamepad,
    Touch,
}
