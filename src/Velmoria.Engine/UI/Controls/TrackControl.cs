namespace Velmoria.Engine;

/// <summary>A control with a value along a track, which is dragged, or stepped by the direction keys along its axis.</summary>
public abstract class TrackControl : Control, IDragHandler
{
    /// <summary>The value rises to the right, or upward.</summary>
    [Authored] public Axis Direction { get; set; }

    public abstract void OnDrag(PointerEvent pointer);

    public override void OnMove(MoveDirection direction)
    {
        var (back, forth) = Direction == Axis.Horizontal
            ? (MoveDirection.Left, MoveDirection.Right)
            : (MoveDirection.Down, MoveDirection.Up);

        if (IsInteractable && (direction == back || direction == forth))
            Step(direction == forth ? 1 : -1);
        else
            base.OnMove(direction);
    }

    protected abstract void Step(int steps);

    /// <summary>How far along a part's parent the pointer is: 0 at its start and 1 at its end.</summary>
    protected float FractionAt(PointerEvent pointer, UIRect? part)
    {
        var track = part?.Parent as UIRect ?? Rect;
        var room = part?.Room ?? track.Area;
        var length = room.Size.Along(Direction);
        return length > 0f && track.TryScreenToLocal(pointer.Position, out var local)
            ? (local - room.Min).Along(Direction) / length
            : 0f;
    }

    /// <summary>Anchors a part to a stretch of its parent.</summary>
    protected void Span(UIRect part, float from, float to) =>
        part.Anchor = new Anchor(part.AnchorMin.With(Direction, from), part.AnchorMax.With(Direction, to));
}
