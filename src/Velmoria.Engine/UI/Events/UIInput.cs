/*
 * Steps the mouse, then the touches, then navigation. The mouse and each finger drive their own
 * Pointer, which finds targets and sends events, while moves and submits go straight to the
 * selected object through UIEvents. As pointers step first, a selection changed by a press is the
 * one that navigation uses in the same frame. Launch fills the four actions, and Step has to run
 * each frame for held directions to repeat.
 */
namespace Velmoria.Engine;

/// <summary>
/// Works the interface from input, once a frame after the actions have fired. It starts with the content's ui-point, ui-click,
/// ui-navigate and ui-submit actions; while one is disabled, that way of working the interface is too.
/// </summary>
public static class UIInput
{
    /// <summary>The deflection at which a stick makes a move.</summary>
    private const float MoveThreshold = 0.5f;

    private const float FirstRepeatSeconds = 0.45f;
    private const float RepeatSeconds = 0.11f;

    private static readonly List<Pointer> Fingers = [];
    private static Pointer? _mouse;
    private static MoveDirection _heldDirection = MoveDirection.None;
    /// <summary>
    /// Counts down in real time, and may run below zero while no direction is held.
    /// </summary>
    private static float _secondsToRepeat;

    /// <summary>
    /// May be null, like the other three actions; the patterns in the step methods then fail to
    /// match.
    /// </summary>
    public static InputAction? Point { get; set; }

    public static InputAction? Click { get; set; }

    public static InputAction? Navigate { get; set; }

    public static InputAction? Submit { get; set; }

    internal static void Launch()
    {
        Point = Content.TryLoad<InputAction>("ui-point");
        Click = Content.TryLoad<InputAction>("ui-click");
        Navigate = Content.TryLoad<InputAction>("ui-navigate");
        Submit = Content.TryLoad<InputAction>("ui-submit");
    }

    internal static void Step()
    {
        StepMouse(_mouse ??= new Pointer(PointerEvent.MouseId));
        StepFingers();
        StepNavigation();
    }

    internal static Pointer? FindPointer(int id)
    {
        foreach (var finger in Fingers)
        {
            if (finger.State.PointerId == id)
                return finger;
        }

        return id == PointerEvent.MouseId ? _mouse : null;
    }

    private static void StepMouse(Pointer mouse)
    {
        // When the point action is not driven by the mouse, for instance during gamepad play,
        // hover and any press are dropped without a click.
        if (Point is not { ActiveScheme: ControlScheme.KeyboardAndMouse })
        {
            mouse.Leave();
            return;
        }

        mouse.MoveTo(Point.Value);
        // Release runs in each frame that the button is up, and does nothing unless a press is
        // held. If the button is merely found up, not released in this frame, the press ends
        // without a click.
        if (Click is { WasPressedThisFrame: true })
            mouse.Press();
        else if (Click is not { IsPressed: true })
            mouse.Release(mayClick: Click is { WasReleasedThisFrame: true });

        if (Input.Mouse.Wheel != Vector2.Zero)
            mouse.Scroll(Input.Mouse.Wheel);
    }

    private static void StepFingers()
    {
        var isEnabled = Click is { IsEnabled: true };
        foreach (var touch in Input.Touches)
        {
            // Starting at the touch's position keeps the first MoveTo from reporting a jump from
            // the origin.
            if (touch.Phase == TouchPhase.Began && isEnabled)
                Fingers.Add(new Pointer(touch.Id) { State = { Position = touch.Position } });
            // A touch that began while clicking was disabled has no finger, and stays ignored
            // until it is lifted.
            if (FindPointer(touch.Id) is not { } finger)
                continue;

            finger.MoveTo(touch.Position);
            if (touch.Phase == TouchPhase.Began)
            {
                finger.Press();
            }
            else if (!touch.IsInProgress || !isEnabled)
            {
                // Only a touch that ended normally may click; a cancelled one, or one cut off by
                // disabling the action, may not.
                finger.Release(mayClick: touch.Phase == TouchPhase.Ended && isEnabled);
                finger.Leave();
                Fingers.Remove(finger);
            }
        }
    }

    private static void StepNavigation()
    {
        // Read even with nothing selected, so a direction held all along does not count as new
        // once something is.
        var move = ReadMove();
        if (UIEvents.Selected is not { Transform: UIRect { IsVisible: true } } selected)
            return;

        // A control that has just been switched off can still be moved away from.
        if (move != MoveDirection.None)
            UIEvents.Send<IMoveHandler, MoveDirection>(selected, move, static (handler, move) => handler.OnMove(move));
        // The selection is read again because the move may have just changed it.
        if (Submit is { WasPressedThisFrame: true } && UIEvents.Selected is { } target && !UIEvents.IsSwitchedOff(target))
            UIEvents.Send<ISubmitHandler>(target, static handler => handler.OnSubmit());
    }

    /// <summary>A direction in the frame that it is pressed, and again and again once it has been held for a while.</summary>
    private static MoveDirection ReadMove()
    {
        var direction = DirectionOf(Navigate is { IsPressed: true } ? Navigate.Value : Vector2.Zero);
        var isNew = direction != _heldDirection;
        _heldDirection = direction;
        _secondsToRepeat -= Time.RealDelta;
        if (!isNew && _secondsToRepeat > 0f)
            return MoveDirection.None;

        // A new direction fires at once, then waits longer before repeating. With frames of 0.02
        // seconds, the first repeat comes after 23 frames and later ones every 6, since the timer
        // restarts in full.
        _secondsToRepeat = isNew ? FirstRepeatSeconds : RepeatSeconds;
        return direction;
    }

    private static MoveDirection DirectionOf(Vector2 push)
    {
        if (push.Length() < MoveThreshold)
            return MoveDirection.None;
        // Equal pushes count as vertical: (0.7, 0.7) gives Up.
        if (MathF.Abs(push.X) > MathF.Abs(push.Y))
            return push.X > 0f ? MoveDirection.Right : MoveDirection.Left;
        return push.Y > 0f ? MoveDirection.Up : MoveDirection.Down;
    }
}
