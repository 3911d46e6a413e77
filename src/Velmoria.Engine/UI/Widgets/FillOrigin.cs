namespace Velmoria.Engine;

/// <summary>Where a partly filled <see cref="Image"/> grows from.</summary>
public enum FillOrigin
{
    Left,
    Right,
    Bottom,
    Top,

    /// <summary>Around the centre, from twelve o'clock.</summary>
    Clockwise,
    CounterClockwise,
}
