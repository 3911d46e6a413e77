/*
 * Pairs whole numbers with component-wise arithmetic; the way to Vector2 is implicit, while the
 * way back makes the caller choose a rounding.
 */
namespace Velmoria.Engine;

/// <summary>A pair of integers: a grid cell, or a size in pixels.</summary>
[Saved]
public record struct Int2(int X, int Y)
{
    public static Int2 One => new(1, 1);

    public static implicit operator Vector2(Int2 value) => new(value.X, value.Y);

    public static Int2 operator +(Int2 a, Int2 b) => new(a.X + b.X, a.Y + b.Y);

    public static Int2 operator -(Int2 a, Int2 b) => new(a.X - b.X, a.Y - b.Y);

    public static Int2 operator *(Int2 value, int factor) => new(value.X * factor, value.Y * factor);

    public static Int2 Round(Vector2 value) => new(Maths.RoundToInt(value.X), Maths.RoundToInt(value.Y));

    /// <summary>
    /// Rounds towards minus infinity, so (-0.5, 0.5) becomes (-1, 0), where a plain cast would put
    /// both in cell 0.
    /// </summary>
    public static Int2 Floor(Vector2 value) => new(Maths.FloorToInt(value.X), Maths.FloorToInt(value.Y));

    public static Int2 Ceiling(Vector2 value) => new(Maths.CeilToInt(value.X), Maths.CeilToInt(value.Y));

    public override readonly string ToString() => $"({X}, {Y})";
}
