namespace Velmoria.Engine;

/// <summary>One connected gamepad.</summary>
public sealed class Gamepad : ButtonDevice<GamepadButton>
{
    private const float InnerDeadZone = 0.2f;

    private readonly Vector2[] _sticks = new Vector2[2];

    internal Gamepad(int id, GamepadKind kind)
    {
        Id = id;
        Kind = kind;
    }

    public int Id { get; }

    public GamepadKind Kind { get; }

    /// <summary>The directional pad as a direction of length 0 or 1.</summary>
    public Vector2 Dpad => InputBinding.Direction(
        IsHeld(GamepadButton.DpadUp), IsHeld(GamepadButton.DpadLeft),
        IsHeld(GamepadButton.DpadDown), IsHeld(GamepadButton.DpadRight));

    /// <summary>A stick's deflection, y up, at most 1 long; zero while it rests near the centre.</summary>
    public Vector2 Read(Stick stick) => _sticks[(int)stick];

    internal void Move(Stick stick, Vector2 deflection)
    {
        float length = deflection.Length();
        _sticks[(int)stick] = length >= InnerDeadZone ? deflection / MathF.Max(length, 1f) : Vector2.Zero;
    }
}
