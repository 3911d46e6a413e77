namespace Velmoria.Engine;

/// <summary>
/// Devices worked by a test or the autopilot. Nothing happens until frames run, and a button changes once a frame:
/// a tap or a click takes two frames. Positions are screen pixels from the bottom left.
/// </summary>
public sealed class InjectedInput : IInputSource
{
    private const int GamepadId = 1;

    private readonly Queue<InputEvent> _events = new();
    private readonly Dictionary<int, Vector2> _fingers = [];
    private bool _isGamepadPlugged;

    /// <summary>Whether everything injected so far has reached the game.</summary>
    public bool IsIdle => _events.Count == 0 && !Input.HasBacklog;

    public void Press(Key key) => Set(key, true);

    public void Release(Key key) => Set(key, false);

    public void Set(Key key, bool held) => _events.Enqueue(InputEvent.KeyChanged(key, held));

    public void Tap(Key key)
    {
        Press(key);
        Release(key);
    }

    public void Type(string text) => _events.Enqueue(InputEvent.Typed(text));

    public void MoveMouse(Vector2 position) => _events.Enqueue(InputEvent.MouseMoved(position));

    public void Press(MouseButton button) => Set(button, true);

    public void Release(MouseButton button) => Set(button, false);

    public void Set(MouseButton button, bool held) => _events.Enqueue(InputEvent.MouseButtonChanged(button, held));

    public void Click(Vector2 position, MouseButton button = MouseButton.Left)
    {
        MoveMouse(position);
        Press(button);
        Release(button);
    }

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public void Scroll(float notches) => _events.Enqueue(InputEvent.WheelTurned(new Vector2(0f, notches)));

    /// <summary>Plugs the gamepad in. Using one of its buttons or sticks does so too.</summary>
    public void PlugGamepad(GamepadKind kind = GamepadKind.Standard)
    {
        if (!_isGamepadPlugged)
        {
            _isGamepadPlugged = true;
            _events.Enqueue(InputEvent.GamepadAdded(GamepadId, kind));
        }
    }

    public void UnplugGamepad()
    {
        _isGamepadPlugged = false;
        _events.Enqueue(InputEvent.GamepadRemoved(GamepadId));
    }

    public void Press(GamepadButton button) => Set(button, true);

    public void Release(GamepadButton button) => Set(button, false);

    public void Set(GamepadButton button, bool held)
    {
        PlugGamepad();
        _events.Enqueue(InputEvent.GamepadButtonChanged(GamepadId, button, held));
    }

    public void Tap(GamepadButton button)
    {
        Press(button);
        Release(button);
    }

    /// <summary>Holds a stick at a deflection, y up, until it is tilted again.</summary>
    public void Tilt(Stick stick, Vector2 deflection)
    {
        PlugGamepad();
        _events.Enqueue(InputEvent.StickMoved(GamepadId, stick, deflection));
    }

    /// <summary>Puts a finger down or, when it is down already, slides it.</summary>
    public void Touch(Vector2 position, int finger = 0)
    {
        var phase = _fingers.ContainsKey(finger) ? TouchPhase.Moved : TouchPhase.Began;
        _fingers[finger] = position;
        _events.Enqueue(InputEvent.Touched(finger, phase, position));
    }

    public void Lift(int finger = 0)
    {
        if (_fingers.Remove(finger, out var position))
            _events.Enqueue(InputEvent.Touched(finger, TouchPhase.Ended, position));
    }

    /// <summary>Touches the screen and lifts the finger.</summary>
    public void Tap(Vector2 position, int finger = 0)
    {
        Touch(position, finger);
        Lift(finger);
    }

    void IInputSource.Poll(Queue<InputEvent> events)
    {
        while (_events.TryDequeue(out var next))
            events.Enqueue(next);
    }
}
