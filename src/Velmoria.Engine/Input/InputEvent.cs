/*
 * Carries one device report to Input, which queues it and applies it in a frame step. The static
 * factories fill it in: each casts its enum to Code and sets just the fields that its kind uses. A
 * reader must therefore look at Kind before it reads Code, Source or Vector.
 */
namespace Velmoria.Engine;

/// <summary>One thing that a device did. Positions are screen pixels from the bottom left.</summary>
public readonly record struct InputEvent
{
    /// <summary>
    /// Omitted fields stay zero, so Source alone cannot tell gamepad or finger 0 from an event
    /// without a source.
    /// </summary>
    private InputEvent(InputEventKind kind, int code = 0, int source = 0, bool down = false, Vector2 vector = default)
    {
        Kind = kind;
        Code = code;
        Source = source;
        Down = down;
        Vector = vector;
    }

    internal InputEventKind Kind { get; }

    /// <summary>The key, button, stick, touch phase or gamepad kind.</summary>
    internal int Code { get; }

    /// <summary>The gamepad or finger.</summary>
    internal int Source { get; }

    internal bool Down { get; }

    /// <summary>
    /// A position for the mouse and touch, notches for the wheel, a deflection for a stick.
    /// </summary>
    internal Vector2 Vector { get; }

    internal string? Text { get; private init; }

    public static InputEvent KeyChanged(Key key, bool down) => new(InputEventKind.Key, (int)key, down: down);

    public static InputEvent KeyRepeated(Key key) => new(InputEventKind.KeyRepeat, (int)key);

    public static InputEvent Typed(string text) => new(InputEventKind.Text) { Text = text };

    public static InputEvent MouseMoved(Vector2 position) => new(InputEventKind.MouseMove, vector: position);

    public static InputEvent MouseButtonChanged(MouseButton button, bool down) =>
        new(InputEventKind.MouseButton, (int)button, down: down);

    public static InputEvent WheelTurned(Vector2 notches) => new(InputEventKind.MouseWheel, vector: notches);

    /// <summary>
    /// Code holds the gamepad's kind here. Input ignores the event while a gamepad with this id is
    /// listed.
    /// </summary>
    public static InputEvent GamepadAdded(int gamepad, GamepadKind kind) => new(InputEventKind.GamepadAdded, (int)kind, gamepad);

    public static InputEvent GamepadRemoved(int gamepad) => new(InputEventKind.GamepadRemoved, source: gamepad);

    public static InputEvent GamepadButtonChanged(int gamepad, GamepadButton button, bool down) =>
        new(InputEventKind.GamepadButton, (int)button, gamepad, down);

    public static InputEvent StickMoved(int gamepad, Stick stick, Vector2 deflection) =>
        new(InputEventKind.GamepadStick, (int)stick, gamepad, vector: deflection);

    public static InputEvent Touched(int finger, TouchPhase phase, Vector2 position) =>
        new(InputEventKind.Touch, (int)phase, finger, vector: position);
}
