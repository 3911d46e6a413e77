/*
 * Drives the shipped input bindings with injected device events and checks what actions, schemes,
 * touches and prompts report. Events are queued through Devices and take effect when the run
 * advances by frames, so a test queues first, runs frames and then asserts. The menu map is
 * enabled at the start and Gameplay is not, which is why many tests enable Gameplay first. Action
 * names and default bindings come from the shipped YAML, so renaming them there breaks these
 * tests.
 */
namespace Velmoria.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestRun _run = new(File.ReadAllText(Path.Combine(TestRun.ShippedContent.Folder!, "input.yaml")));

    private InjectedInput Devices => _run.Host.Input;

    private static ActionMap Gameplay => Input.Actions!["Gameplay"];

    private static ActionMap Menus => Input.Actions!["UI"];

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Taps_quicker_than_a_frame_are_all_seen_and_keep_their_places()
    {
        var pointerDown = Input.Actions!["Global"]["PointerDown"];
        List<Vector2> presses = [];
        // The value is read inside the handler, so each press must carry its own position and not
        // the latest one.
        pointerDown.Performed += () => presses.Add(pointerDown.Value);

        Devices.Click(new Vector2(10, 20));
        Devices.Click(new Vector2(30, 40));
        Devices.Tap(new Vector2(50, 60));
        Devices.Tap(new Vector2(70, 80));
        // The number of frames is left open, because quick taps may be spread over several.
        _run.Until(() => Devices.IsIdle);

        Assert.Equal([new(10, 20), new(30, 40), new(50, 60), new(70, 80)], presses);
        Assert.False(pointerDown.IsPressed);
    }

    /// <summary>
    /// One button serves Pause and Resume. The handler enables the other map while the button is
    /// still down, and holding it for five frames shows that the new map does not take it for a
    /// fresh press. Without that rule one press would flip back and forth.
    /// </summary>
    [Fact]
    public void A_press_that_switches_maps_does_not_reach_the_map_it_enabled()
    {
        List<string> calls = [];
        Gameplay["Pause"].Performed += () => Switch("pause", Gameplay, Menus);
        Menus["Resume"].Performed += () => Switch("resume", Menus, Gameplay);

        for (var i = 0; i < 3; i++)
        {
            Devices.Press(GamepadButton.Start);
            _run.Frames(5);
            Devices.Release(GamepadButton.Start);
            _run.Frames();
        }

        Assert.Equal(["resume", "pause", "resume"], calls);

        void Switch(string call, ActionMap from, ActionMap to)
        {
            calls.Add(call);
            from.Disable();
            to.Enable();
        }
    }

    [Fact]
    public void A_held_key_reads_zero_while_disabled_and_then_steers_without_firing()
    {
        Devices.Press(Key.W);
        Devices.Press(Key.Right);
        Devices.Press(Key.D);
        Devices.Press(MouseButton.Left);
        _run.Frames();
        Assert.Equal(Vector2.Zero, Gameplay["Move"].Value);

        Gameplay.Enable();
        _run.Frames();
        // W, Right and D point up and twice to the right, yet the diagonal is still limited to
        // length 1.
        Assert.Equal(1f, Gameplay["Move"].Value.Length(), 1e-5f);
        Assert.Equal(ControlScheme.KeyboardAndMouse, Gameplay["Move"].ActiveScheme);
        // The mouse button went down before the map was enabled, so it does not count as a press
        // of Fire.
        Assert.False(Gameplay["Fire"].IsPressed);

        // Suspending takes effect on the value at once, without a frame in between.
        Input.IsSuspended = true;
        Assert.Equal(Vector2.Zero, Gameplay["Move"].Value);
    }

    [Fact]
    public void The_scheme_follows_real_use_and_decides_what_look_and_prompts_mean()
    {
        Gameplay.Enable();
        List<string> prompts = [];
        Input.SchemeChanged += () => prompts.Add(Gameplay["Interact"].KeyLabel);

        // A plugged-in gamepad and a tilt of 0.1 do not count as use, so Look stays the mouse
        // position.
        Devices.MoveMouse(new Vector2(300, 200));
        Devices.PlugGamepad(GamepadKind.PlayStation);
        Devices.Tilt(Stick.Right, new Vector2(0.1f, 0f));
        _run.Frames();
        Assert.Equal(new Vector2(300, 200), Gameplay["Look"].Value);

        // A tilt of 0.8 does count, and it wins over a one-pixel mouse move in the same frame.
        Devices.Tilt(Stick.Right, new Vector2(0f, 0.8f));
        Devices.MoveMouse(new Vector2(301, 200));
        _run.Frames();
        Assert.Equal(new Vector2(0f, 0.8f), Gameplay["Look"].Value);

        // The tap moves to touch, which has no key label for Interact and gives Look no value.
        Devices.Tilt(Stick.Right, new Vector2(0.1f, 0f));
        Devices.Tap(new Vector2(5, 5));
        _run.Frames();
        Assert.Equal(Vector2.Zero, Gameplay["Look"].Value);

        Devices.Tap(Key.X);
        _run.Frames(2);
        // One prompt for each change of scheme: gamepad, touch, then keyboard.
        Assert.Equal(["Cross", "", "F"], prompts);
    }

    /// <summary>
    /// Press and unplugging are queued together, so the skill must fire before the removal is
    /// announced, while the scheme is still Gamepad. The stick is never centred by an event; losing
    /// the device has to zero Move.
    /// </summary>
    [Fact]
    public void An_unplugged_gamepad_is_announced_after_its_last_press_and_lets_go()
    {
        Gameplay.Enable();
        List<string> calls = [];
        Gameplay["Skill1"].Performed += () => calls.Add("skill");
        Input.GamepadRemoved += _ => calls.Add($"removed in {Input.Scheme}");

        Devices.Tilt(Stick.Left, Vector2.UnitX);
        Devices.Press(GamepadButton.LeftBumper);
        Devices.UnplugGamepad();
        _run.Frames(2);

        Assert.Equal(["skill", "removed in Gamepad"], calls);
        Assert.Equal(Vector2.Zero, Gameplay["Move"].Value);
    }

    /// <summary>
    /// Everything is queued before the first frame. A second Touch by a finger that is down is a
    /// move, and phases of one finger are spread over frames instead of merged. Finger 1 comes down
    /// again as id 3, because ids belong to touches and not to fingers.
    /// </summary>
    [Fact]
    public void Touches_pass_through_their_phases_and_never_share_an_id()
    {
        Devices.Touch(new Vector2(1, 1));
        Devices.Tap(new Vector2(9, 9), finger: 1);
        Devices.Touch(new Vector2(2, 2));
        Devices.Touch(new Vector2(8, 8), finger: 1);

        string[] frames = ["1 Began, 2 Began", "1 Moved, 2 Ended", "1 Stationary, 3 Began"];
        foreach (var expected in frames)
        {
            _run.Frames();
            Assert.Equal(expected, string.Join(", ", Input.Touches.ToArray().Select(touch => $"{touch.Id} {touch.Phase}")));
        }
    }

    /// <summary>
    /// While typing, W goes into the text and no longer navigates, but Enter still submits.
    /// </summary>
    [Fact]
    public void Typing_does_not_navigate()
    {
        Input.Keyboard.IsTyping = true;
        Devices.Press(Key.W);
        Devices.Type("w");
        Devices.Press(Key.Enter);
        _run.Frames();

        Assert.Equal("w", Input.Keyboard.TypedText);
        Assert.Equal(Vector2.Zero, Menus["Navigate"].Value);
        Assert.True(Menus["Submit"].WasPressedThisFrame);
    }

    [Fact]
    public void An_override_holds_until_it_is_reset()
    {
        Gameplay.Enable();
        Gameplay["Interact"].OverrideBinding(0, InputBinding.Parse("key/G"));
        Devices.Press(Key.G);
        _run.Frames();
        Assert.True(Gameplay["Interact"].IsPressed);

        // G stays held, so the action can only let go because its binding is gone.
        Input.Actions!.ResetBindingOverrides();
        _run.Frames();
        Assert.False(Gameplay["Interact"].IsPressed);
    }

    /// <summary>
    /// The number is a case of its own because .NET's enum parsing accepts numbers that name no
    /// member.
    /// </summary>
    [Theory]
    [InlineData("key/Nope")]
    [InlineData("key/999")]
    [InlineData("keys/W A")]
    [InlineData("wheel")]
    public void Unknown_controls_are_refused(string text) => Assert.Throws<FormatException>(() => InputBinding.Parse(text));

    /// <summary>
    /// Being an absolute address is not enough, since on Unix .NET reads a rooted path as a file
    /// address. Each of the five refused values, empty and null included, leaves one warning.
    /// </summary>
    [Fact]
    public void Only_web_addresses_are_opened()
    {
        foreach (var url in new[] { "https://example.com/a b", "file:///etc/passwd", "/bin/sh", "javascript:1", "", null })
            Screen.OpenUrl(url);

        Assert.Equal("https://example.com/a%20b", Assert.Single(_run.Host.Window.OpenedPages).AbsoluteUri);
        Assert.Equal(5, _run.Warnings.Count);
    }
}
