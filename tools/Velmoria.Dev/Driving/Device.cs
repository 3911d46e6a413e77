namespace Velmoria.Dev;

/// <summary>What a player works the menus with.</summary>
public enum Device
{
    Mouse,
    Keyboard,
    Gamepad,
    Touch,
}
