namespace Velmoria.Engine;

/// <summary>A point or a span of a rectangle, as fractions from its bottom left (0, 0) to its top right (1, 1).</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max)
{
    [ShortForm]
    public Anchor(float x, float y) : this(new Vector2(x, y), new Vector2(x, y))
    {
    }

    public static Anchor Center => new(0.5f, 0.5f);

    public static Anchor TopLeft => new(0f, 1f);

    public static Anchor Stretch => new(Vector2.Zero, Vector2.One);

    public Vector2 Middle => (Min + Max) * 0.5f;

    public Vector2 Span => Max - Min;

    /// <summary>Reads a name such as "top-left" or "bottom-stretch", a point "x y", or a span "left bottom right top".</summary>
    public static Anchor Parse(string text) => text switch
    {
        "top-left" => TopLeft,
        "top" => new Anchor(0.5f, 1f),
        "top-right" => new Anchor(1f, 1f),
        "left" => new Anchor(0f, 0.5f),
        "center" => Center,
        "right" => new Anchor(1f, 0.5f),
        "bottom-left" => new Anchor(0f, 0f),
        "bottom" => new Anchor(0.5f, 0f),
        "bottom-right" => new Anchor(1f, 0f),
        "stretch" => Stretch,
        "top-stretch" => Between(0f, 1f, 1f, 1f),
        "middle-stretch" => Between(0f, 0.5f, 1f, 0.5f),
        "bottom-stretch" => Between(0f, 0f, 1f, 0f),
        "left-stretch" => Between(0f, 0f, 0f, 1f),
        "center-stretch" => Between(0.5f, 0f, 0.5f, 1f),
        "right-stretch" => Between(1f, 0f, 1f, 1f),
        _ => NumberList.Parse(text) switch
        {
            [var x, var y] => new Anchor(x, y),
            [var left, var bottom, var right, var top] => Between(left, bottom, right, top),
            _ => throw new FormatException($"'{text}' is not an anchor such as top-left, center, top-stretch or '0.5 1'."),
        },
    };

    public bool Stretches(Axis axis) => Span.Along(axis) != 0f;

    private static Anchor Between(float left, float bottom, float right, float top) =>
        new(new Vector2(left, bottom), new Vector2(right, top));
}
