/*
 * Turns positions, presses and releases into handler calls, with one instance for the mouse and
 * one for each finger. MoveTo refreshes State.Hit, from which Press, Release and Scroll find their
 * targets, so it must run before them in a frame. Press remembers which objects took the press,
 * could be clicked and could be dragged, and Release forgets them. A drag that starts on a
 * different object than the pressed one cancels the press early.
 */
namespace Velmoria.Engine;

/// <summary>Turns the moves and presses of the mouse, or of one finger, into events.</summary>
internal sealed class Pointer(int id)
{
    /// <summary>Pixels that a press must move to become a drag.</summary>
    private const float DragThreshold = 10f;

    /// <summary>
    /// Objects that have been sent an enter and not yet an exit: the hit one and its ancestors.
    /// </summary>
    private readonly List<SceneObject> _hovered = [];
    private bool _isDown;
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private SceneObject? _draggable;

    public PointerEvent State { get; } = new() { PointerId = id };

    public void MoveTo(Vector2 position)
    {
        State.Delta = position - State.Position;
        State.Position = position;
        Hover(UIEvents.WidgetAt(position));
        if (_isDown && State.Delta != Vector2.Zero)
            Drag();
    }

    public void Press()
    {
        // A press that is still held ends first, so its object hears an up before the new down.
        Release(mayClick: false);
        _isDown = true;
        State.PressPosition = State.Position;
        _clickable = UIEvents.FindHandler<IClickHandler>(State.Hit);
        _draggable = UIEvents.FindHandler<IDragHandler>(State.Hit);
        // With no down handler, the clickable object still counts as pressed, so it can hear the
        // release.
        _pressed = UIEvents.FindHandler<IPointerDownHandler>(State.Hit) ?? _clickable;
        Send<IPointerDownHandler>(_pressed, static (handler, state) => handler.OnPointerDown(state));
    }

    public void Release(bool mayClick)
    {
        if (!_isDown)
            return;

        // Cleared before any handler runs, so a nested Release returns at once.
        _isDown = false;
        Send<IPointerUpHandler>(_pressed, static (handler, state) => handler.OnPointerUp(state));
        // Press and release must resolve to the same object. Sliding from a button's icon to its
        // label still clicks, as both lead up to the button.
        if (mayClick && _clickable == UIEvents.FindHandler<IClickHandler>(State.Hit))
            Send<IClickHandler>(_clickable, static (handler, state) => handler.OnClick(state));
        if (State.IsDragging)
            Send<IEndDragHandler>(_draggable, static (handler, state) => handler.OnEndDrag(state));

        State.IsDragging = false;
        _pressed = _clickable = _draggable = null;
    }

    public void Scroll(Vector2 amount)
    {
        State.ScrollDelta = amount;
        Send<IScrollHandler>(UIEvents.FindHandler<IScrollHandler>(State.Hit), static (handler, state) => handler.OnScroll(state));
        State.ScrollDelta = Vector2.Zero;
    }

    /// <summary>The pointer is gone: whatever it held or hovered over is let go, without a click.</summary>
    public void Leave()
    {
        Release(mayClick: false);
        Hover(null);
    }

    private void Drag()
    {
        if (_draggable is null)
            return;

        if (!State.IsDragging)
        {
            // Track controls drag from the first move. Others wait for 10 pixels from the press: 6
            // across and 8 up is just enough.
            var followsAtOnce = _draggable.Get<TrackControl>() is not null;
            if (!followsAtOnce && Vector2.Distance(State.Position, State.PressPosition) < DragThreshold)
                return;

            BeginDrag();
        }

        Send<IDragHandler>(_draggable, static (handler, state) => handler.OnDrag(state));
    }

    private void BeginDrag()
    {
        State.IsDragging = true;
        Send<IBeginDragHandler>(_draggable, static (handler, state) => handler.OnBeginDrag(state));

        // Scrolling a list by one of its buttons is not a press of that button.
        if (_pressed != _draggable)
        {
            // The up is sent now because Release, finding _pressed null, will not send it.
            Send<IPointerUpHandler>(_pressed, static (handler, state) => handler.OnPointerUp(state));
            _pressed = _clickable = null;
        }
    }

    private void Hover(Widget? hit)
    {
        if (hit == State.Hit)
            return;

        State.Hit = hit;
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = _hovered.Count - 1; i >= 0; i--)
        {
            var left = _hovered[i];
            if (hit is not null && hit.Transform.IsWithin(left.Transform))
                continue;

            _hovered.RemoveAt(i);
            Send<IPointerExitHandler>(left, static (handler, state) => handler.OnPointerExit(state));
        }

        // Stops at the first ancestor already hovered. Moving between two buttons of one panel
        // sends an exit and an enter to the buttons, and nothing to the panel.
        for (var node = hit?.Transform; node is not null && !_hovered.Contains(node.Object); node = node.Parent)
        {
            _hovered.Add(node.Object);
            Send<IPointerEnterHandler>(node.Object, static (handler, state) => handler.OnPointerEnter(state));
        }
    }

    private void Send<T>(SceneObject? target, Action<T, PointerEvent> call) where T : class => UIEvents.Send(target, State, call);
}
