namespace Velmoria.Engine;

/// <summary>Which symbols a gamepad has on its buttons.</summary>
public enum GamepadKind
{
    Standard,
    PlayStation,
    Nintendo,
}
