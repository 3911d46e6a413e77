namespace Velmoria.Engine;

/// <summary>One of the two directions of the interface. It indexes a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
