namespace Velmoria.Engine;

/// <summary>
/// The state of the mouse's primary button or of one finger. Each pointer keeps one instance up to date, so a handler that
/// holds on to it goes on seeing the current position. Positions are screen pixels from the bottom left.
/// </summary>
public sealed class PointerEvent
{
    public const int MouseId = -1;

    /// <summary>The scroll value of one notch of the wheel.</summary>
    public const float WheelNotch = 120f;

    /// <summary>A touch's id, or <see cref="MouseId"/>.</summary>
    public int PointerId { get; set; } = MouseId;

    public Vector2 Position { get; set; }

    /// <summary>The move since the last frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    public Vector2 ScrollDelta { get; set; }

    /// <summary>The topmost widget under the pointer.</summary>
    public Widget? Hit { get; set; }

    public bool IsDragging { get; set; }
}
