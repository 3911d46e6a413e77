namespace Velmoria.Engine;

/// <summary>Draws a ribbon through a list of points. Its shader's local x runs along it, and local y across it.</summary>
public sealed class LineRenderer : Renderer
{
    private const float LongestMitre = 2f;

    [Authored] public List<Vector2> Points { get; private set; } = [];

    /// <summary>World units.</summary>
    [Authored] public float Width { get; set; } = 0.01f;

    /// <summary>Whether the points are in the world, or relative to the object.</summary>
    [Authored] public bool WorldSpace { get; set; } = true;

    /// <summary>Joins the last point to the first.</summary>
    [Authored] public bool Loop { get; set; }

    [Authored] public Color Color { get; set; } = Color.White;

    /// <summary>The colour that the line fades to along its length, if any.</summary>
    [Authored] public Color? EndColor { get; set; }

    /// <summary>Stretched along the line, left to right. None is a solid line.</summary>
    [Authored] public Sprite? Sprite { get; set; }

    public override Rect Bounds
    {
        get
        {
            Vector2 min = Points.Count > 0 ? PointAt(0) : Transform.Position;
            Vector2 max = min;
            for (int i = 1; i < Points.Count; i++)
            {
                min = Vector2.Min(min, PointAt(i));
                max = Vector2.Max(max, PointAt(i));
            }
            return Rect.FromCorners(min, max).Grown(Width / 2);
        }
    }

    protected internal override bool HasAccents => Sprite is { HasAccents: true };

    protected internal override void Draw(DrawList list)
    {
        if (Points.Count < 2)
            return;

        list.Use(Material, Sprite?.Texture, Values);
        int segments = Loop ? Points.Count : Points.Count - 1;
        (Vertex right, Vertex left) = CrossSection(0, 0);
        for (int i = 1; i <= segments; i++)
        {
            (Vertex nextRight, Vertex nextLeft) = CrossSection(i, (float)i / segments);
            list.AddQuad(right, left, nextLeft, nextRight);
            (right, left) = (nextRight, nextLeft);
        }
    }

    private (Vertex Right, Vertex Left) CrossSection(int index, float along)
    {
        Vector2 point = PointAt(index);
        Vector2 incoming = (point - PointAt(index - 1)).Normalized;
        Vector2 outgoing = (PointAt(index + 1) - point).Normalized;
        Vector2 heading = (incoming + outgoing).Normalized;
        float cosine = Math.Max(Vector2.Dot(heading, incoming), Vector2.Dot(heading, outgoing));
        Vector2 side = new Vector2(-heading.Y, heading.X) * (Width / 2 / Math.Max(cosine, 1 / LongestMitre));

        Rect uv = Sprite?.Uv ?? new Rect(0, 0, 1, 1);
        float u = uv.Min.X + uv.Width * along;
        Color32 color = Color.Lerp(Color, EndColor ?? Color, along);
        return (
            new Vertex(point - side, new(u, uv.Min.Y), color, new(along, 0)),
            new Vertex(point + side, new(u, uv.Max.Y), color, new(along, 1)));
    }

    private Vector2 PointAt(int index)
    {
        Vector2 point = Points[Loop ? (index + Points.Count) % Points.Count : Math.Clamp(index, 0, Points.Count - 1)];
        return WorldSpace ? point : Transform.TransformPoint(point);
    }
}
