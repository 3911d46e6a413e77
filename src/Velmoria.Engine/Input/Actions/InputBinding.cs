/*
 * Turns the text of a binding into a small record that reads one control. Parse picks the record,
 * trying fixed words such as Position before it looks a button up by name. InputAction then calls
 * Read and WasPressed on each binding as it samples, and keeps the value of the strongest. The
 * records store only which control they mean; the state comes from the devices in Input at each
 * call.
 */
namespace Velmoria.Engine;

/// <summary>One control that can drive an action, written in content as <c>device/control</c>.</summary>
[Shared]
public abstract record InputBinding(ControlScheme Scheme)
{
    /// <summary>What a prompt calls the control; empty when it has no name.</summary>
    public virtual string Label => "";

    /// <summary>Whether the value is a point on the screen, which counts only while its device is the one in use.</summary>
    internal virtual bool IsPosition => false;

    /// <summary>Whether the control went down in this frame, even if another of the action's controls is held.</summary>
    internal virtual bool WasPressed => false;

    /// <exception cref="FormatException">The text names no control.</exception>
    public static InputBinding Parse(string text) => text.Split('/', ' ') switch
    {
        ["key", var key] => new SingleKey(Named<Key>(key)),
        ["keys", var up, var left, var down, var right] =>
            new FourKeys(new(Named<Key>(up)), new(Named<Key>(left)), new(Named<Key>(down)), new(Named<Key>(right))),
        ["mouse", "Position"] => new MousePosition(false),
        ["mouse", "PressPosition"] => new MousePosition(true),
        ["mouse", var button] => new MousePress(Named<MouseButton>(button)),
        ["pad", "LeftStick"] => new PadStick(Stick.Left),
        ["pad", "RightStick"] => new PadStick(Stick.Right),
        ["pad", "Dpad"] => new PadDirections(),
        ["pad", var button] => new PadPress(Named<GamepadButton>(button)),
        ["touch", "Position"] => new TouchPosition(false),
        ["touch", "PressPosition"] => new TouchPosition(true),
        ["touch", "Press"] => new TouchPress(),
        _ => throw new FormatException($"'{text}' is not a control. Examples: key/F, keys/W A S D, mouse/Left, pad/South."),
    };

    /// <summary>
    /// Opposite directions cancel out: left and right together give x = 0. The gamepad's Dpad uses
    /// this too.
    /// </summary>
    internal static Vector2 Direction(bool up, bool left, bool down, bool right)
    {
        var sum = new Vector2((right ? 1f : 0f) - (left ? 1f : 0f), (up ? 1f : 0f) - (down ? 1f : 0f));
        // Up and right sum to (1, 1), 1.41 long, and become about (0.71, 0.71), so diagonals are
        // no stronger. The floor of 1 keeps a zero sum from being divided by zero.
        return sum / MathF.Max(sum.Length(), 1f);
    }

    /// <summary>The control's value, or null while it rests. A button reads (1, 0).</summary>
    internal abstract Vector2? Read();

    private static Vector2? Button(bool held) => held ? Vector2.UnitX : null;

    /// <summary>
    /// Null does not equal zero, so a missing gamepad passes through and stays null.
    /// </summary>
    private static Vector2? UnlessZero(Vector2? value) => value == Vector2.Zero ? null : value;

    /// <summary>
    /// The names are checked first because Enum.Parse also accepts numbers, such as 5. The match is
    /// case-sensitive: key/F works, key/f throws.
    /// </summary>
    private static T Named<T>(string name) where T : struct, Enum => Enum.GetNames<T>().Contains(name)
        ? Enum.Parse<T>(name)
        : throw new FormatException($"'{name}' is not one of {string.Join(", ", Enum.GetNames<T>())}.");

    private sealed record SingleKey(Key Key) : InputBinding(ControlScheme.KeyboardAndMouse)
    {
        public override string Label => ControlLabels.Of(Key);

        /// <summary>
        /// A key that a text field is using counts as up, which also stops WasPressed below.
        /// </summary>
        public bool IsHeld => Input.Keyboard.IsHeld(Key) && !Input.Keyboard.IsTakenByTyping(Key);

        internal override bool WasPressed => IsHeld && Input.Keyboard.WasPressed(Key);

        internal override Vector2? Read() => Button(IsHeld);
    }

    /// <summary>
    /// It leaves WasPressed false, so InputAction sees a press only when the keys leave rest:
    /// adding D while W is held turns the direction without a new press.
    /// </summary>
    private sealed record FourKeys(SingleKey Up, SingleKey Left, SingleKey Down, SingleKey Right)
        : InputBinding(ControlScheme.KeyboardAndMouse)
    {
        /// <summary>
        /// The Up key alone decides on "Arrows"; other sets join their labels, as in WASD.
        /// </summary>
        public override string Label => Up.Key == Key.Up ? "Arrows" : Up.Label + Left.Label + Down.Label + Right.Label;

        internal override Vector2? Read() => UnlessZero(Direction(Up.IsHeld, Left.IsHeld, Down.IsHeld, Right.IsHeld));
    }

    private sealed record MousePress(MouseButton Which) : InputBinding(ControlScheme.KeyboardAndMouse)
    {
        public override string Label => $"{Which} Click";

        internal override bool WasPressed => Input.Mouse.WasPressed(Which);

        internal override Vector2? Read() => Button(Input.Mouse.IsHeld(Which));
    }

    private sealed record MousePosition(bool OnlyPressed) : InputBinding(ControlScheme.KeyboardAndMouse)
    {
        public override string Label => "Mouse";

        internal override bool IsPosition => true;

        /// <summary>
        /// InputAction does not count a position leaving rest as a press, so the press has to be
        /// reported here.
        /// </summary>
        internal override bool WasPressed => OnlyPressed && Input.Mouse.WasPressed(MouseButton.Left);

        internal override Vector2? Read() => !OnlyPressed || Input.Mouse.IsHeld(MouseButton.Left) ? Input.Mouse.Position : null;
    }

    private sealed record PadPress(GamepadButton Which) : InputBinding(ControlScheme.Gamepad)
    {
        /// <summary>
        /// With no gamepad connected, the standard symbols are used.
        /// </summary>
        public override string Label => ControlLabels.Of(Which, Input.Gamepad?.Kind ?? GamepadKind.Standard);

        internal override bool WasPressed => Input.Gamepad?.WasPressed(Which) ?? false;

        internal override Vector2? Read() => Button(Input.Gamepad?.IsHeld(Which) ?? false);
    }

    private sealed record PadStick(Stick Which) : InputBinding(ControlScheme.Gamepad)
    {
        public override string Label => Which == Stick.Left ? "LS" : "RS";

        /// <summary>
        /// Gamepad.Move stores exact zero for a deflection shorter than 0.2, so a stick resting
        /// slightly off centre still reads null.
        /// </summary>
        internal override Vector2? Read() => UnlessZero(Input.Gamepad?.Read(Which));
    }

    private sealed record PadDirections() : InputBinding(ControlScheme.Gamepad)
    {
        public override string Label => "D-pad";

        internal override Vector2? Read() => UnlessZero(Input.Gamepad?.Dpad);
    }

    /// <summary>
    /// Label stays empty, so InputAction.KeyLabel has nothing to show for touch.
    /// </summary>
    private sealed record TouchPress() : InputBinding(ControlScheme.Touch)
    {
        internal override bool WasPressed => Input.Touchscreen.WasTouched;

        internal override Vector2? Read() => Button(Input.Touchscreen.IsTouched);
    }

    private sealed record TouchPosition(bool OnlyPressed) : InputBinding(ControlScheme.Touch)
    {
        internal override bool IsPosition => true;

        internal override bool WasPressed => OnlyPressed && Input.Touchscreen.WasTouched;

        /// <summary>
        /// Without OnlyPressed this is never null: after the finger lifts it still gives the last
        /// position.
        /// </summary>
        internal override Vector2? Read() => !OnlyPressed || Input.Touchscreen.IsTouched ? Input.Touchscreen.Position : null;
    }
}
