using System.Runtime.InteropServices;

namespace Velmoria.Engine;

/// <summary>The devices as they are in this frame, the control scheme, and the actions that they drive.</summary>
public static class Input
{
    /// <summary>Pixels that the mouse must move in a frame to count as used; a knock on the desk moves it less.</summary>
    private const float MouseUseDistance = 3f;

    /// <summary>The deflection at which a stick counts as used; a worn one rests at less.</summary>
    private const float StickUseDeflection = 0.3f;

    private static readonly Queue<InputEvent> Backlog = new();
    private static readonly List<Gamepad> Gamepads = [];
    private static IInputSource? _source;
    private static ControlScheme _lastUsed;

    /// <summary>Raised when the player turns to another kind of device or gamepad, before that device's actions fire.</summary>
    public static event Action? SchemeChanged;

    /// <summary>Raised when a gamepad is unplugged. The scheme stays as it is until another device is used.</summary>
    public static event Action<Gamepad>? GamepadRemoved;

    public static ControlScheme Scheme { get; private set; }

    public static Keyboard Keyboard { get; private set; } = new();

    public static Mouse Mouse { get; private set; } = new();

    /// <summary>The gamepad used last, if it is still plugged in.</summary>
    public static Gamepad? Gamepad { get; private set; }

    /// <summary>The fingers on the screen, oldest first, with those lifted in this frame.</summary>
    public static ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(Touchscreen.Touches);

    /// <summary>The action maps in use: the content's, if it has any.</summary>
    public static InputActions? Actions { get; internal set; }

    /// <summary>While set, every action behaves as if its map were disabled.</summary>
    public static bool IsSuspended { get; set; }

    /// <summary>While off, a finger that comes down beside another is ignored.</summary>
    public static bool IsMultiTouchEnabled { get; set; } = true;

    internal static Touchscreen Touchscreen { get; private set; } = new();

    internal static bool HasBacklog => Backlog.Count > 0;

    /// <summary>Adds an event as if the host had reported it, to simulate a device.</summary>
    public static void Simulate(InputEvent inputEvent) => Backlog.Enqueue(inputEvent);

    internal static string? LabelOf(Key key) => _source?.LabelOf(key);

    internal static void Launch(IInputSource source)
    {
        _source = source;
        Keyboard = new Keyboard();
        Mouse = new Mouse();
        Touchscreen = new Touchscreen();
    }

    internal static void Step()
    {
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Touchscreen.BeginFrame();
        foreach (var gamepad in Gamepads)
            gamepad.BeginFrame();

        var gamepadBefore = Gamepad;
        _source?.Poll(Backlog);
        while (Backlog.TryPeek(out var next) && !MustWait(next))
            Apply(Backlog.Dequeue());

        if (_lastUsed != Scheme || (Gamepad is not null && Gamepad != gamepadBefore))
        {
            Scheme = _lastUsed;
            Raise(SchemeChanged);
        }

        Actions?.Step();
    }

    /// <summary>Calls each handler on its own, so that one that throws does not cost the others their input.</summary>
    internal static void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>Whether an event would hide a press or release of this frame, or its place, and so belongs to the next.</summary>
    private static bool MustWait(in InputEvent e) => e.Kind switch
    {
        InputEventKind.Key => Keyboard.WouldUndo((Key)e.Code, e.Down),
        InputEventKind.MouseButton => Mouse.WouldUndo((MouseButton)e.Code, e.Down),
        InputEventKind.MouseMove => Mouse.AnyChanged,
        InputEventKind.GamepadButton => FindGamepad(e.Source)?.WouldUndo((GamepadButton)e.Code, e.Down) ?? false,
        InputEventKind.GamepadRemoved => FindGamepad(e.Source)?.AnyChanged ?? false,
        InputEventKind.Touch => Touchscreen.HasChanged(e.Source),
        _ => false,
    };

    private static void Apply(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.Key:
                Keyboard.Set((Key)e.Code, e.Down);
                UseIf(e.Down, ControlScheme.KeyboardAndMouse);
                break;
            case InputEventKind.KeyRepeat:
                Keyboard.Repeat((Key)e.Code);
                break;
            case InputEventKind.Text:
                Keyboard.TypedText += e.Text;
                break;
            case InputEventKind.MouseMove:
                Mouse.MoveTo(e.Vector);
                UseIf(Mouse.Delta.Length() >= MouseUseDistance, ControlScheme.KeyboardAndMouse);
                break;
            case InputEventKind.MouseButton:
                Mouse.Set((MouseButton)e.Code, e.Down);
                UseIf(e.Down, ControlScheme.KeyboardAndMouse);
                break;
            case InputEventKind.MouseWheel:
                Mouse.Wheel += e.Vector * Mouse.WheelNotch;
                _lastUsed = ControlScheme.KeyboardAndMouse;
                break;
            case InputEventKind.Touch when (TouchPhase)e.Code == TouchPhase.Began:
                Touchscreen.Begin(e.Source, e.Vector);
                _lastUsed = ControlScheme.Touch;
                break;
            case InputEventKind.Touch:
                Touchscreen.Continue(e.Source, (TouchPhase)e.Code, e.Vector);
                break;
            case InputEventKind.GamepadAdded when FindGamepad(e.Source) is null:
                Gamepads.Add(new Gamepad(e.Source, (GamepadKind)e.Code));
                break;
            case InputEventKind.GamepadButton when FindGamepad(e.Source) is { } gamepad:
                gamepad.Set((GamepadButton)e.Code, e.Down);
                UseIf(e.Down, gamepad);
                break;
            case InputEventKind.GamepadStick when FindGamepad(e.Source) is { } gamepad:
                gamepad.Move((Stick)e.Code, e.Vector);
                UseIf(e.Vector.Length() >= StickUseDeflection, gamepad);
                break;
            case InputEventKind.GamepadRemoved when FindGamepad(e.Source) is { } gamepad:
                Remove(gamepad);
                break;
        }
    }

    private static void UseIf(bool used, ControlScheme scheme)
    {
        if (used)
            _lastUsed = scheme;
    }

    private static void UseIf(bool used, Gamepad gamepad)
    {
        if (used)
        {
            _lastUsed = ControlScheme.Gamepad;
            Gamepad = gamepad;
        }
    }

    private static void Remove(Gamepad gamepad)
    {
        Gamepads.Remove(gamepad);
        if (Gamepad == gamepad)
            Gamepad = null;

        Raise(() => GamepadRemoved?.Invoke(gamepad));
    }

    private static Gamepad? FindGamepad(int id)
    {
        foreach (var gamepad in Gamepads)
        {
            if (gamepad.Id == id)
                return gamepad;
        }

        return null;
    }
}
