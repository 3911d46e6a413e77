/*
 * Picks the text that bindings show for their control in prompts: keys by the player's layout
 * where that is known, gamepad buttons by the symbols of the pad's kind.
 */
namespace Velmoria.Engine;

/// <summary>What prompts call keys and gamepad buttons.</summary>
internal static class ControlLabels
{
    /// <summary>
    /// A letter falls back to its enum name when the layout gives null. A digit keeps only the last
    /// character of its name, so Digit7 becomes 7.
    /// </summary>
    public static string Of(Key key) => key switch
    {
        >= Key.A and <= Key.Z => Input.LabelOf(key) ?? key.ToString(),
        >= Key.Digit1 and <= Key.Digit0 => key.ToString()[^1..],
        Key.Escape => "Esc",
        _ => key.ToString(),
    };

    public static string Of(GamepadButton button, GamepadKind kind)
    {
        // The default arm cuts four characters off the name, so DpadUp gives Up. A new button
        // without an arm of its own would lose the start of its name.
        var (standard, playStation, nintendo) = button switch
        {
            GamepadButton.South => ("A", "Cross", "B"),
            GamepadButton.East => ("B", "Circle", "A"),
            GamepadButton.West => ("X", "Square", "Y"),
            GamepadButton.North => ("Y", "Triangle", "X"),
            GamepadButton.Select => ("View", "Share", "-"),
            GamepadButton.Start => ("Start", "Options", "+"),
            GamepadButton.LeftStickPress => ("LS", "L3", "LS"),
            GamepadButton.RightStickPress => ("RS", "R3", "RS"),
            GamepadButton.LeftBumper => ("LB", "L1", "L"),
            GamepadButton.RightBumper => ("RB", "R1", "R"),
            GamepadButton.LeftTrigger => ("LT", "L2", "ZL"),
            GamepadButton.RightTrigger => ("RT", "R2", "ZR"),
            _ => Alike(button.ToString()["Dpad".Length..]),
        };
        return kind switch
        {
            GamepadKind.PlayStation => playStation,
            GamepadKind.Nintendo => nintendo,
            _ => standard,
        };

        static (string, string, string) Alike(string label) => (label, label, label);
    }
}
