/*
 * Stores a corner and a size and derives the other corner, the centre and the extents from them on
 * each call. Y grows upwards. Nothing sorts corners or rejects negative sizes, so callers pass the
 * lower corner first.
 */
namespace Velmoria.Engine;

/// <summary>An upright rectangle, from its bottom left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public float Right => X + Width;

    public float Top => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => new(Width, Height);

    public Vector2 Extents => Size / 2f;

    public Vector2 Center => Min + Extents;

    public bool IsEmpty => Width <= 0f || Height <= 0f;

    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - size / 2f, size);

    /// <summary>The border counts as inside.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X <= Right && point.Y >= Y && point.Y <= Top;

    /// <summary>Touching counts.</summary>
    public bool Overlaps(Rect other) => other.X <= Right && other.Right >= X && other.Y <= Top && other.Top >= Y;

    public Vector2 ClosestPoint(Vector2 point) => Vector2.Min(Vector2.Max(point, Min), Max);

    /// <summary>With a margin added on every side.</summary>
    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2f * margin, Height + 2f * margin);

    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // The upper corner is raised to at least the lower one, so rectangles apart give zero
        // size, not a negative one: spans 0..2 and 5..6 give 5..5.
        return FromCorners(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>The upright bounds of this rectangle after a transformation.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Each edge is turned as a direction, without the translation, and its absolute parts are
        // summed. A 4 x 2 rectangle turned by 90 degrees gives (0, 4) + (2, 0), so 2 x 4.
        var size =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return FromCenter(Vector2.Transform(Center, matrix), size);
    }

    public override string ToString() => $"({X}, {Y}, {Width} x {Height})";
}
