namespace Velmoria.Engine;

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Edges(float Top, float Right, float Bottom, float Left)
{
    public Edges(float all) : this(all, all, all, all)
    {
    }

    public Edges(float vertical, float horizontal) : this(vertical, horizontal, vertical, horizontal)
    {
    }

    public Vector2 BottomLeft => new(Left, Bottom);

    /// <summary>What both sides of each axis take together.</summary>
    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>Reads "all", "vertical horizontal" or "top right bottom left".</summary>
    public static Edges Parse(string text) => NumberList.Parse(text) switch
    {
        [var all] => new Edges(all),
        [var vertical, var horizontal] => new Edges(vertical, horizontal),
        [var top, var right, var bottom, var left] => new Edges(top, right, bottom, left),
        _ => throw new FormatException($"'{text}' is not one number, two (vertical horizontal) or four (top right bottom left)."),
    };

    public Rect Shrink(Rect area) => new(area.Min + BottomLeft, area.Size - Total);
}
