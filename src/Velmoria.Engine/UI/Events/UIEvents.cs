namespace Velmoria.Engine;

/// <summary>
/// The one selection, hit tests, and the delivery of events. An event goes to every enabled handler on its object.
/// </summary>
public static class UIEvents
{
    private static readonly List<Widget> Hits = [];
    private static SceneObject? _selected;
    private static SceneObject? _wanted;

    public static SceneObject? Selected => _selected.OrNull();

    /// <summary>True inside select and deselect handlers.</summary>
    public static bool IsChangingSelection { get; private set; }

    /// <summary>
    /// Deselects and selects inside the call. Asked from one of those handlers, it follows the change in progress.
    /// </summary>
    public static void Select(SceneObject? target)
    {
        _wanted = target.OrNull();
        if (IsChangingSelection)
            return;

        // Handlers that keep passing the selection to each other must not hang the game.
        const int maxChanges = 8;
        IsChangingSelection = true;
        for (var changes = 0; changes < maxChanges && _wanted != Selected; changes++)
        {
            var next = _wanted;
            Send<IDeselectHandler>(_selected, static handler => handler.OnDeselect());
            _selected = next;
            Send<ISelectHandler>(next, static handler => handler.OnSelect());
        }

        IsChangingSelection = false;
    }

    /// <summary>Fills a list with the widgets under a point of the screen, topmost first.</summary>
    public static void HitTest(Vector2 screenPoint, List<Widget> hits) => HitTester.Collect(screenPoint, hits);

    /// <summary>The widget that a pointer at a point of the screen would hit.</summary>
    public static Widget? WidgetAt(Vector2 screenPoint)
    {
        HitTest(screenPoint, Hits);
        return Hits.Count > 0 ? Hits[0] : null;
    }

    /// <summary>Whether the mouse, or the touch with this id, is over a widget.</summary>
    public static bool IsPointerOverUI(int pointerId = PointerEvent.MouseId) =>
        UIInput.FindPointer(pointerId)?.State.Hit is not null;

    /// <summary>
    /// Finds a point of the screen at which a press would reach an object: not hidden, clipped, covered or switched off.
    /// </summary>
    public static bool TryReach(SceneObject target, out Vector2 screenPoint)
    {
        ReadOnlySpan<float> shares = [0.5f, 0.15f, 0.85f];
        var area = (target.Transform as UIRect)?.ScreenArea ?? default;
        var screen = new Rect(Vector2.Zero, (Vector2)Graphics.ScreenSize);
        foreach (var y in shares)
        {
            foreach (var x in shares)
            {
                screenPoint = area.Min + area.Size * new Vector2(x, y);
                if (screen.Contains(screenPoint) && Reaches(screenPoint, target))
                    return true;
            }
        }

        screenPoint = area.Center;
        return false;
    }

    /// <summary>Whether a press at a point of the screen would go to an object.</summary>
    public static bool Reaches(Vector2 screenPoint, SceneObject target)
    {
        var hit = WidgetAt(screenPoint);
        return FindHandler<IClickHandler>(hit) == target || FindHandler<IPointerDownHandler>(hit) == target
            || FindHandler<IDragHandler>(hit) == target;
    }

    public static void Send<T>(SceneObject? target, Action<T> call) where T : class =>
        Send<T, Action<T>>(target, call, static (handler, call) => call(handler));

    /// <summary>Passes a value along, so that the call need not capture it.</summary>
    public static void Send<T, TValue>(SceneObject? target, TValue value, Action<T, TValue> call) where T : class
    {
        if (!target.Exists())
            return;

        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (!components[i].IsActiveAndEnabled || components[i] is not T handler)
                continue;

            try
            {
                call(handler, value);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>
    /// The nearest object at or above a hit with a handler; none if that is a control that is not interactable.
    /// </summary>
    internal static SceneObject? FindHandler<T>(Widget? hit) where T : class
    {
        for (var node = hit.OrNull()?.Transform; node is not null; node = node.Parent)
        {
            foreach (var component in node.Object.ComponentSpan)
            {
                if (component.IsActiveAndEnabled && component is T)
                    return IsSwitchedOff(node.Object) ? null : node.Object;
            }
        }

        return null;
    }

    internal static bool IsSwitchedOff(SceneObject target) => target.Get<Control>() is { Enabled: true, IsInteractable: false };
}
