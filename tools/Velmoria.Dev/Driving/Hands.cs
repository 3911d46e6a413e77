using System.Runtime.CompilerServices;

namespace Velmoria.Dev;

/// <summary>A player's hands on the menus. They reach the game through injected input alone.</summary>
/// <param name="frame">Runs one frame of the game.</param>
public sealed class Hands(InjectedInput input, Action frame, Device device = Device.Mouse)
{
    /// <summary>Seconds that a control may take to appear.</summary>
    private const double Patience = 10;

    private static readonly (MoveDirection Direction, Key Key, GamepadButton Button)[] Moves =
    [
        (MoveDirection.Down, Key.Down, GamepadButton.DpadDown),
        (MoveDirection.Right, Key.Right, GamepadButton.DpadRight),
        (MoveDirection.Up, Key.Up, GamepadButton.DpadUp),
        (MoveDirection.Left, Key.Left, GamepadButton.DpadLeft),
    ];

    /// <summary>Whether a press would arrive now: it is on screen, and nothing covers it.</summary>
    public static bool CanReach(SceneObject target) =>
        target.IsActive && target.Get<Control>() is not { IsUsable: false } && UIEvents.TryReach(target, out _);

    /// <summary>Lets a span of real time pass.</summary>
    public void Wait(double seconds)
    {
        for (var end = Time.ExactRealElapsed + seconds; Time.ExactRealElapsed < end;)
            frame();
    }

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Time.ExactRealElapsed + Patience; !condition(); frame())
        {
            if (Time.ExactRealElapsed > end)
                throw new TimeoutException($"Waited in vain for: {what}");
        }
    }

    /// <param name="path">As <see cref="ScenePath.Find"/> reads it.</param>
    public void Press(string path) => Press(ScenePath.Find(path));

    /// <summary>Waits for a control, and clicks it, taps it, or navigates to it and confirms.</summary>
    public void Press(SceneObject target)
    {
        if (device is Device.Keyboard or Device.Gamepad)
        {
            Select(target);
            Tap(Key.Enter, GamepadButton.South);
            return;
        }

        // A panel that is still popping in would move from under the pointer.
        Vector2 point = default;
        WaitUntil(() => CanReach(target) && HoldsStill(target, ref point), $"a way to press '{target.Name}'");
        if (device == Device.Touch)
            input.Tap(point);
        else
            input.Click(point);
        Settle();
    }

    /// <summary>Brings the selection to a control, with the arrow keys or the d-pad.</summary>
    public void Select(SceneObject target) => WaitUntil(() => StepTowards(target), $"a way to select '{target.Name}'");

    public void Move(MoveDirection direction)
    {
        var move = Array.Find(Moves, move => move.Direction == direction);
        Tap(move.Key, move.Button);
    }

    public void Back() => Tap(Key.Escape, GamepadButton.East);

    private static bool HoldsStill(SceneObject target, ref Vector2 point)
    {
        var before = point;
        return UIEvents.TryReach(target, out point) && point == before;
    }

    private static MoveDirection? FirstMove(Control from, SceneObject target)
    {
        var seen = new HashSet<Control> { from };
        var waiting = new Queue<(Control Control, MoveDirection? First)>([(from, null)]);
        while (waiting.TryDequeue(out var step))
        {
            if (step.Control.Object == target)
                return step.First;
            foreach (var (direction, _, _) in Moves)
            {
                if (step.Control.FindNeighbour(direction) is { } next && seen.Add(next))
                    waiting.Enqueue((next, step.First ?? direction));
            }
        }

        return null;
    }

    private bool StepTowards(SceneObject target)
    {
        if (UIEvents.Selected.OrNull()?.Get<Control>() is not { IsUsable: true } selected)
            return false;
        if (FirstMove(selected, target) is { } direction)
            Move(direction);
        return selected.Object == target;
    }

    private void Tap(Key key, GamepadButton button)
    {
        if (device == Device.Gamepad)
            input.Tap(button);
        else
            input.Tap(key);
        Settle();
    }

    private void Settle()
    {
        while (!input.IsIdle)
            frame();
        frame();
    }
}
