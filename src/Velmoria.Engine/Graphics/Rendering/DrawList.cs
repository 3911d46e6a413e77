namespace Velmoria.Engine;

/// <summary>
/// Quads to be drawn in order. A list can be kept and drawn again: materials and values are read when it is drawn, not when it
/// is filled. Corners run bottom left, top left, top right, bottom right.
/// </summary>
public sealed class DrawList
{
    private readonly List<Run> _runs = [];
    private Vertex[] _vertices = [];
    private int _vertexCount;
    private Run _style;

    /// <summary>What is added from now on is cut to this rectangle, which is in the same space as the vertices.</summary>
    public Rect? Clip { get; set; }

    public Span<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);

    internal List<Run> Runs => _runs;

    public void Clear()
    {
        _runs.Clear();
        _vertexCount = 0;
        _style = default;
        Clip = null;
    }

    /// <summary>Chooses how the next quads look. No material is the plain sprite one, and no texture is solid white.</summary>
    public void Use(Material? material, Texture? texture, ShaderValues? values = null) =>
        _style = new Run(material, texture, values, null, 0, 0);

    /// <summary>Makes room for quads and returns their corners, four to a quad, for the caller to fill.</summary>
    public Span<Vertex> AddQuads(int count)
    {
        int first = _vertexCount;
        _vertexCount += count * 4;
        if (_vertexCount > _vertices.Length)
            Array.Resize(ref _vertices, Math.Max(_vertexCount, _vertices.Length * 2));

        if (_runs.Count > 0 && Continues(_runs[^1]))
            _runs[^1] = _runs[^1] with { QuadCount = _runs[^1].QuadCount + count };
        else if (count > 0)
            _runs.Add(_style with { Clip = Clip, FirstQuad = first / 4, QuadCount = count });
        return _vertices.AsSpan(first, count * 4);
    }

    /// <summary>Adds ready-made quads, moved by a matrix and multiplied by a colour.</summary>
    public void AddQuads(ReadOnlySpan<Vertex> corners, in Matrix3x2 matrix, Color32 tint)
    {
        Span<Vertex> added = AddQuads(corners.Length / 4);
        bool tinted = tint != Color32.White;
        for (int i = 0; i < added.Length; i++)
        {
            added[i] = corners[i];
            added[i].Position = Vector2.Transform(corners[i].Position, matrix);
            if (tinted)
                added[i].Color *= tint;
        }
    }

    public void AddQuad(in Vertex bottomLeft, in Vertex topLeft, in Vertex topRight, in Vertex bottomRight)
    {
        Span<Vertex> quad = AddQuads(1);
        quad[0] = bottomLeft;
        quad[1] = topLeft;
        quad[2] = topRight;
        quad[3] = bottomRight;
    }

    public void AddQuad(Rect area, Rect uv, Color32 color) => AddQuad(area, uv, new Rect(0, 0, 1, 1), color);

    public void AddQuad(Rect area, Rect uv, Rect local, Color32 color) => AddQuad(
        new Vertex(area.Min, uv.Min, color, local.Min),
        new Vertex(new(area.Min.X, area.Max.Y), new(uv.Min.X, uv.Max.Y), color, new(local.Min.X, local.Max.Y)),
        new Vertex(area.Max, uv.Max, color, local.Max),
        new Vertex(new(area.Max.X, area.Min.Y), new(uv.Max.X, uv.Min.Y), color, new(local.Max.X, local.Min.Y)));

    public void AddTriangle(in Vertex a, in Vertex b, in Vertex c) => AddQuad(a, b, c, c);

    /// <summary>Stretches a sprite over an area while its borders keep their size, at so many units to a pixel.</summary>
    public void AddSliced(Sprite sprite, Rect area, float pixelSize, Color32 color, bool fillCenter = true)
    {
        if (area.IsEmpty)
            return;

        Vector2 near = new(sprite.Border.X, sprite.Border.Y);
        Vector2 far = new(sprite.Border.Z, sprite.Border.W);
        Vector2 scale = Vector2.Min(new Vector2(pixelSize), area.Size / Vector2.Max(near + far, Vector2.One));
        Rect uv = sprite.Uv;
        Vector2 texel = uv.Size / new Vector2(sprite.Width, sprite.Height);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + near * scale, area.Max - far * scale, area.Max];
        ReadOnlySpan<Vector2> uvCuts = [uv.Min, uv.Min + near * texel, uv.Max - far * texel, uv.Max];

        for (int slice = 0; slice < 9; slice++)
        {
            Rect part = Slice(cuts, slice);
            if (part.IsEmpty || (slice == 4 && !fillCenter))
                continue;
            var local = Rect.FromCorners((part.Min - area.Min) / area.Size, (part.Max - area.Min) / area.Size);
            AddQuad(part, Slice(uvCuts, slice), local, color);
        }
    }

    /// <summary>Adds another list, moved by a matrix and multiplied by a colour. Its clips combine with this one's.</summary>
    public void Append(DrawList other, in Matrix3x2 matrix, Color32 tint)
    {
        Rect? outer = Clip;
        foreach (Run run in other._runs)
        {
            _style = run;
            Clip = run.Clip?.Transformed(matrix) is { } inner ? outer?.Intersection(inner) ?? inner : outer;
            AddQuads(other._vertices.AsSpan(run.FirstQuad * 4, run.QuadCount * 4), matrix, tint);
        }
        Clip = outer;
    }

    /// <summary>Moves the vertices from an index onward.</summary>
    public void TransformFrom(int firstVertex, in Matrix3x2 matrix)
    {
        foreach (ref Vertex vertex in Vertices[firstVertex..])
            vertex.Position = Vector2.Transform(vertex.Position, matrix);
    }

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int slice)
    {
        (int row, int column) = Math.DivRem(slice, 3);
        return Rect.FromCorners(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private bool Continues(in Run last) =>
        last.Material == _style.Material && last.Texture == _style.Texture && last.Values == _style.Values && last.Clip == Clip;

    /// <summary>Neighbouring quads that were added in one style.</summary>
    internal readonly record struct Run(
        Material? Material, Texture? Texture, ShaderValues? Values, Rect? Clip, int FirstQuad, int QuadCount);
}
