/*
 * Turns SDL's gamepad events into the engine's, one at a time, through Translate. A gamepad is
 * opened when SDL announces it, and later events find it again by its joystick id, which is also
 * the id that the engine sees. Sticks are read afresh from the device, while triggers are turned
 * into button presses with the help of the set of those held down.
 */
using SDL;
using static SDL.SDL3;

namespace Velmoria.Desktop;

/// <summary>Opens gamepads as they are plugged in, and translates their events.</summary>
internal sealed unsafe class SdlGamepads : IDisposable
{
    // A trigger comes up at less than it went down at, so that a trembling finger is one press.
    private const float TriggerDown = 0.5f;
    /// <summary>
    /// Between the two thresholds a trigger keeps the state that it has.
    /// </summary>
    private const float TriggerUp = 0.3f;

    /// <summary>
    /// The triggers that count as pressed, for each gamepad apart, so that a press or release is
    /// reported once and not at every motion.
    /// </summary>
    private readonly HashSet<(int Gamepad, GamepadButton Trigger)> _heldTriggers = [];
    /// <summary>
    /// Remembered so that Dispose gives back the subsystem only if it was really started.
    /// </summary>
    private readonly bool _isStarted = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    /// <summary>The engine's event for one of SDL's, or null when it is no gamepad's or changes nothing.</summary>
    public InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_GAMEPAD_ADDED => Open(e.gdevice.which),
        SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED => Close(e.gdevice.which),
        SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP
            when ButtonOf(e.gbutton.Button) is { } button =>
            InputEvent.GamepadButtonChanged((int)e.gbutton.which, button, e.gbutton.down),
        SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION => TranslateAxis(e.gaxis),
        _ => null,
    };

    public void Dispose()
    {
        if (_isStarted)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    /// <summary>
    /// SDL sends buttons and axes only for a gamepad that has been opened. One that fails to open
    /// gives null, so the engine does not hear of it.
    /// </summary>
    private static InputEvent? Open(SDL_JoystickID id)
    {
        var gamepad = SDL_OpenGamepad(id);
        if (gamepad is null)
            return null;

        // The kind is told by what is printed on the lowest face button: a cross, a B, or anything
        // else, which counts as standard.
        var southLabel = SDL_GetGamepadButtonLabel(gamepad, SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        return InputEvent.GamepadAdded((int)id, southLabel switch
        {
            SDL_GamepadButtonLabel.SDL_GAMEPAD_BUTTON_LABEL_CROSS => GamepadKind.PlayStation,
            SDL_GamepadButtonLabel.SDL_GAMEPAD_BUTTON_LABEL_B => GamepadKind.Nintendo,
            _ => GamepadKind.Standard,
        });
    }

    private static InputEvent Close(SDL_JoystickID id)
    {
        SDL_CloseGamepad(SDL_GetGamepadFromID(id));
        return InputEvent.GamepadRemoved((int)id);
    }

    /// <summary>
    /// Either axis of a stick leads to a reading of both, as the event carries one and the engine
    /// wants the pair.
    /// </summary>
    private InputEvent? TranslateAxis(in SDL_GamepadAxisEvent e) => e.Axis switch
    {
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY =>
            ReadStick(e.which, Stick.Left, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY =>
            ReadStick(e.which, Stick.Right, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER => Pull((int)e.which, GamepadButton.LeftTrigger, e.value),
        SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => Pull((int)e.which, GamepadButton.RightTrigger, e.value),
        _ => null,
    };

    private static InputEvent ReadStick(SDL_JoystickID id, Stick stick, SDL_GamepadAxis x, SDL_GamepadAxis y)
    {
        var gamepad = SDL_GetGamepadFromID(id);
        // SDL counts down as positive, so Y is negated to make up positive. A short reaches -32768
        // but the divisor is 32767, so a full deflection can come out a hair beyond 1.
        var deflection = new Vector2(SDL_GetGamepadAxis(gamepad, x), -SDL_GetGamepadAxis(gamepad, y)) / short.MaxValue;
        return InputEvent.StickMoved((int)id, stick, deflection);
    }

    /// <summary>
    /// Add and Remove answer true only when they change the set, which makes each arm fire once. A
    /// value of 20000 is 0.61 and presses; 13000 is 0.40 and changes nothing; 9000 is 0.27 and
    /// releases.
    /// </summary>
    private InputEvent? Pull(int gamepad, GamepadButton trigger, short value) => ((float)value / short.MaxValue) switch
    {
        >= TriggerDown when _heldTriggers.Add((gamepad, trigger)) => InputEvent.GamepadButtonChanged(gamepad, trigger, true),
        <= TriggerUp when _heldTriggers.Remove((gamepad, trigger)) => InputEvent.GamepadButtonChanged(gamepad, trigger, false),
        _ => null,
    };

    /// <summary>
    /// A button without a counterpart gives null, which fails the guard in Translate, so that its
    /// event is dropped.
    /// </summary>
    private static GamepadButton? ButtonOf(SDL_GamepadButton button) => button switch
    {
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH => GamepadButton.South,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST => GamepadButton.East,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST => GamepadButton.West,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH => GamepadButton.North,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK => GamepadButton.Select,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START => GamepadButton.Start,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK => GamepadButton.LeftStickPress,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_STICK => GamepadButton.RightStickPress,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => GamepadButton.LeftBumper,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => GamepadButton.RightBumper,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP => GamepadButton.DpadUp,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN => GamepadButton.DpadDown,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT => GamepadButton.DpadLeft,
        SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT => GamepadButton.DpadRight,
        _ => null,
    };
}
