/*
 * Gathers device events in the engine's form and hands them over in order. Receive translates each
 * SDL event and queues it if it means anything, and Poll later moves the whole queue to the
 * caller. Gamepad events go through SdlGamepads, while mouse and finger positions are put into
 * screen coordinates by the window. Poll also keeps SDL's text input in step with whether the game
 * is being typed into.
 */
using System.Text;
using SDL;
using static SDL.SDL3;

namespace Velmoria.Desktop;

/// <summary>The real keyboard, mouse, touch screen and gamepads.</summary>
internal sealed unsafe class SdlInput : IInputSource, IDisposable
{
    private readonly DesktopWindow _window;
    private readonly SdlGamepads _gamepads = new();
    private readonly Queue<InputEvent> _events = new();
    private bool _isTyping;

    public SdlInput(DesktopWindow window)
    {
        _window = window;

        // A finger must not also be a mouse, or the control scheme would flicker between the two.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        // Lets the click that gives the window focus reach the game as a click too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
    }

    public void Receive(in SDL_Event e)
    {
        if (Translate(e) is { } translated)
            _events.Enqueue(translated);
    }

    public void Poll(Queue<InputEvent> events)
    {
        // SDL sends text events only while text input is on, so it is switched when the game's
        // wish changes, and not at every poll.
        if (_isTyping != Input.Keyboard.IsTyping)
        {
            _isTyping = !_isTyping;
            _ = _isTyping ? SDL_StartTextInput(_window.Handle) : SDL_StopTextInput(_window.Handle);
        }

        while (_events.TryDequeue(out var next))
            events.Enqueue(next);
    }

    public string? LabelOf(Key key)
    {
        // The key code follows the player's keyboard layout, while the scancode is a place on the
        // keyboard: where Q sits on a US keyboard, a French layout yields "A". Digits, signs and
        // keys without a character give null.
        uint code = (uint)SDL_GetKeyFromScancode((SDL_Scancode)key, SDL_Keymod.SDL_KMOD_NONE, true);
        return Rune.TryCreate(code, out var rune) && Rune.IsLetter(rune) ? Rune.ToUpperInvariant(rune).ToString() : null;
    }

    public void Dispose() => _gamepads.Dispose();

    /// <summary>
    /// Whatever is not named here is offered to the gamepads, which answer null for events that are
    /// not theirs.
    /// </summary>
    private InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP => TranslateKey(e.key),
        SDL_EventType.SDL_EVENT_TEXT_INPUT => InputEvent.Typed(e.text.GetText() ?? ""),
        SDL_EventType.SDL_EVENT_MOUSE_MOTION => InputEvent.MouseMoved(_window.ToScreen(new Vector2(e.motion.x, e.motion.y))),
        SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP => TranslateButton(e.button),
        SDL_EventType.SDL_EVENT_MOUSE_WHEEL => InputEvent.WheelTurned(new Vector2(e.wheel.x, e.wheel.y)),
        SDL_EventType.SDL_EVENT_FINGER_DOWN => TranslateFinger(e.tfinger, TouchPhase.Began),
        SDL_EventType.SDL_EVENT_FINGER_MOTION => TranslateFinger(e.tfinger, TouchPhase.Moved),
        SDL_EventType.SDL_EVENT_FINGER_UP => TranslateFinger(e.tfinger, TouchPhase.Ended),
        SDL_EventType.SDL_EVENT_FINGER_CANCELED => TranslateFinger(e.tfinger, TouchPhase.Canceled),
        _ => _gamepads.Translate(e),
    };

    // SDL's scancodes are USB usage ids, as our keys are, up to the modifiers; media keys follow.
    private static InputEvent? TranslateKey(in SDL_KeyboardEvent e) => (Key)e.scancode switch
    {
        > Key.RightCommand => null,
        var key when e.repeat => InputEvent.KeyRepeated(key),
        var key => InputEvent.KeyChanged(key, e.down),
    };

    private static InputEvent? TranslateButton(in SDL_MouseButtonEvent e) => e.Button switch
    {
        SDLButton.SDL_BUTTON_LEFT => InputEvent.MouseButtonChanged(MouseButton.Left, e.down),
        SDLButton.SDL_BUTTON_RIGHT => InputEvent.MouseButtonChanged(MouseButton.Right, e.down),
        SDLButton.SDL_BUTTON_MIDDLE => InputEvent.MouseButtonChanged(MouseButton.Middle, e.down),
        _ => null,
    };

    // A trackpad reports fingers too, but they are not on the screen.
    private InputEvent? TranslateFinger(in SDL_TouchFingerEvent e, TouchPhase phase)
    {
        if (SDL_GetTouchDeviceType(e.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return null;

        // SDL gives a finger's place as a fraction of the window, unlike the mouse's. Halfway
        // across a window 1280 wide becomes 640 before ToScreen.
        var position = _window.ToScreen(new Vector2(e.x, e.y) * _window.WindowSize);
        // The 64-bit finger id is folded into an int, and the same finger gives the same number in
        // every phase.
        return InputEvent.Touched(((ulong)e.fingerID).GetHashCode(), phase, position);
    }
}
