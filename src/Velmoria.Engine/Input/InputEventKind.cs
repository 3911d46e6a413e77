/*
 * Decides in Input whether an event must wait and how its Code is read.
 */
namespace Velmoria.Engine;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
internal enum InputEventKind
{
    Key,
    KeyRepeat,
    Text,
    MouseMove,
    MouseButton,
    MouseWheel,
    GamepadAdded,
    GamepadRemoved,
    GamepadButton,
    GamepadStick,
    Touch,
}
