/*
 * Feeds a game one random input at a time, suited to one kind of device. Act rolls once and picks
 * an action by that roll, and some actions leave a key, button, stick or finger held on purpose.
 * The caller runs frames between inputs and calls LetGo before it checks the game. The choices
 * come from the random source passed in, so the same seed gives the same rolls.
 */
namespace Velmoria.Game.Tests;

/// <summary>Presses things at random on one device.</summary>
internal sealed class Monkey(GameRun run, Device device, Random random)
{
    /// <summary>
    /// Keys listed twice are drawn twice as often: Enter has 2 of the 24 places, Escape has 1.
    /// </summary>
    private static readonly Key[] Keys =
    [
        Key.Up, Key.Down, Key.Left, Key.Right, Key.Up, Key.Down, Key.Left, Key.Right, Key.Enter, Key.Enter, Key.Space, Key.Escape,
        Key.W, Key.A, Key.S, Key.D, Key.Q, Key.E, Key.F, Key.Digit1, Key.Digit2, Key.Digit3, Key.Tab, Key.Backspace,
    ];

    /// <summary>
    /// South is in the list three times, so it is pressed more than other buttons.
    /// </summary>
    private static readonly GamepadButton[] Buttons =
        [.. Enum.GetValues<GamepadButton>(), GamepadButton.South, GamepadButton.South];

    /// <summary>
    /// The fingers put down and not yet lifted, so that they can be lifted later.
    /// </summary>
    private readonly HashSet<int> _fingers = [];

    private InjectedInput Input => run.Host.Input;

    public void Act()
    {
        // From 0 to 19, so each value stands for 5 percent. The first case that fits wins, which
        // is why the narrower conditions come first.
        var whim = random.Next(20);
        switch (device)
        {
            case Device.Keyboard when whim == 0:
                // Includes markup, a format placeholder and letters outside ASCII, which a text
                // field has to cope with.
                Input.Type(random.Pick(["x", "STARDUST", "<b>{0}", "ñ世"]));
                break;
            case Device.Keyboard when whim < 4:
                // Holds the key for a roll of 1 and releases it for 2 or 3. The key is drawn anew,
                // so one that is held may stay so for a long time.
                Input.Set(random.Pick(Keys), held: whim == 1);
                break;
            case Device.Keyboard:
                Input.Tap(random.Pick(Keys));
                break;
            // Comes up about once in 200 inputs. When the second roll fails, the input becomes a
            // tilt.
            case Device.Gamepad when whim == 0 && random.Next(10) == 0:
                Input.UnplugGamepad();
                break;
            case Device.Gamepad when whim < 4:
                // The factor is 0 or 1, so about half of the tilts bring the stick back to its
                // centre.
                Input.Tilt(random.Pick([Stick.Left, Stick.Right]), Vector2.FromAngle(random.Next(360)) * random.Next(2));
                break;
            case Device.Gamepad:
                Input.Tap(random.Pick(Buttons));
                break;
            case Device.Mouse when whim == 0:
                Input.Scroll(random.Next(-5, 6));
                break;
            case Device.Mouse when whim < 4:
                Input.MoveMouse(Aim());
                Input.Set(MouseButton.Left, held: whim == 1);
                break;
            case Device.Mouse:
                Input.Click(Aim());
                break;
            case Device.Touch when whim < 4:
                // Rolls of 0 and 2 use finger 1, and 1 and 3 use finger 2, so both can be down
                // together.
                _fingers.Add(whim % 2 + 1);
                Input.Touch(Aim(), whim % 2 + 1);
                break;
            case Device.Touch when whim < 8:
                LiftFingers();
                break;
            case Device.Touch:
                Input.Tap(Aim());
                break;
        }
    }

    public void LetGo()
    {
        LiftFingers();
        if (device == Device.Keyboard)
            Array.ForEach(Keys, Input.Release);
        else if (device == Device.Gamepad)
            Input.Tilt(Stick.Left, Vector2.Zero);
        else if (device == Device.Mouse)
            Input.Release(MouseButton.Left);
    }

    private void LiftFingers()
    {
        foreach (var finger in _fingers)
            Input.Lift(finger);
        // Without this the same fingers would be lifted again next time.
        _fingers.Clear();
    }

    /// <summary>Mostly at a control, since most of a screen does nothing.</summary>
    private Vector2 Aim()
    {
        // Without a screen the list is empty, and the aim falls on a random point.
        var controls =
            ScreenFlowSystem.Instance.LastUIScreen?.GetAllInChildren<Control>().FindAll(control => control.IsUsable) ?? [];
        // Three times in four it is the centre of a usable control. Otherwise the two fractions
        // are scaled to the size of the screen.
        return controls.Count > 0 && random.Next(4) > 0
            ? random.Pick(controls).Rect.ScreenArea.Center
            : new Vector2(random.NextSingle(), random.NextSingle()) * (Vector2)Screen.Size;
    }
}
