namespace Velmoria.Engine;

/// <summary>
/// A label's laid-out text: its characters, its links, and four vertices for each visible character, in the label's own space.
/// Effects may change the vertices; the changes last until the mesh is next built.
/// </summary>
public sealed class TextMesh
{
    private const float ItalicSlant = 0.2f;

    /// <summary>Measuring has a layout of its own, so that it never disturbs a mesh.</summary>
    [KeptAcrossLaunches] private static readonly TextLayout Ruler = new();

    private readonly TextLayout _layout = new();
    private (string Text, TextFormat Format, Rect Box, int FontGeneration)? _source;
    private Vector2[] _positions = [];
    private Color[] _colors = [];
    private int _vertexCount;

    public ReadOnlySpan<TextCharacter> Characters => _layout.Characters;

    /// <summary>In the order of the text.</summary>
    public IReadOnlyList<LinkSpan> Links => _layout.Links;

    public Span<Vector2> Positions => _positions.AsSpan(0, _vertexCount);

    /// <summary>From tags and the gradient. The label's own colour is applied on drawing.</summary>
    public Span<Color> Colors => _colors.AsSpan(0, _vertexCount);

    public int LineCount => _layout.LineCount;

    /// <summary>The font size after shrinking to fit.</summary>
    public float FontSize => _layout.FontSize;

    /// <summary>Whether the text sticks out of its box, had to split a word, or was cut by an ellipsis.</summary>
    public bool Overflows => _layout.Overflows;

    /// <summary>Around all the quads, as they were built.</summary>
    internal Rect Bounds { get; private set; }

    /// <summary>Sets the alpha of one character, if it is visible.</summary>
    public void SetAlpha(in TextCharacter character, float alpha)
    {
        if (!character.IsVisible)
            return;

        foreach (ref var color in Colors.Slice(character.VertexIndex, 4))
            color = color with { A = alpha };
    }

    /// <summary>The id of the link at a point of the label's own space, if there is one.</summary>
    public string? LinkAt(Vector2 point)
    {
        foreach (var link in _layout.Links)
        {
            foreach (var character in Characters.Slice(link.First, link.Length))
            {
                if (character.Cell.Contains(point))
                    return link.Id;
            }
        }

        return null;
    }

    internal static Vector2 Measure(string text, in TextFormat format, float width)
    {
        Ruler.Parse(text, format);
        return Ruler.Measure(width);
    }

    internal void Invalidate() => _source = null;

    /// <summary>Builds the mesh unless it was already built from just this, and says whether it did.</summary>
    internal bool Update(string text, in TextFormat format, Rect box)
    {
        var source = (text, format, box, Font.Generation);
        if (_source == source)
            return false;

        _source = source;
        _layout.Parse(text, format);
        _layout.Arrange(box);
        BuildVertices(format.Gradient);
        return true;
    }

    private void BuildVertices(TextGradient? gradient)
    {
        if (_positions.Length < 4 * Characters.Length)
        {
            _positions = new Vector2[4 * Math.Max(Characters.Length, 4)];
            _colors = new Color[_positions.Length];
        }

        _vertexCount = 0;
        foreach (ref var character in _layout.Characters)
        {
            if (!character.IsVisible)
                continue;

            character.VertexIndex = _vertexCount;
            PlaceQuad(character, _positions.AsSpan(_vertexCount, 4));
            ColorQuad(character, gradient, _colors.AsSpan(_vertexCount, 4));
            _vertexCount += 4;
        }

        Vector2 min = _vertexCount > 0 ? _positions[0] : default, max = min;
        foreach (var position in Positions)
            (min, max) = (Vector2.Min(min, position), Vector2.Max(max, position));
        Bounds = Rect.FromCorners(min, max);
    }

    private void PlaceQuad(in TextCharacter character, Span<Vector2> quad)
    {
        float size = character.Markup.Scale * FontSize;
        var pen = new Vector2(character.Cell.X, character.Cell.Y + TextLayout.Descent * size);
        Vector2 corner, extent;
        if (character.Sprite is { } sprite)
        {
            extent = new Vector2((float)sprite.Width / sprite.Height, 1) * TextLayout.SpriteHeight;
            corner = (new Vector2(character.Advance / character.Markup.Scale, TextLayout.CapitalHeight) - extent) / 2;
        }
        else
        {
            (corner, extent) = (character.Glyph!.Corner, character.Glyph.Size);
        }

        float slant = character.Markup.Italic && character.Sprite is null ? ItalicSlant : 0;
        for (int i = 0; i < 4; i++)
        {
            var point = corner + extent * new Vector2(i / 2, i is 1 or 2 ? 1 : 0);
            quad[i] = pen + new Vector2(point.X + point.Y * slant, point.Y) * size;
        }
    }

    private static void ColorQuad(in TextCharacter character, TextGradient? gradient, Span<Color> quad)
    {
        if (character.Sprite is not null)
        {
            quad.Fill(Color.White);
        }
        else if (character.Markup.Color is null && gradient is not null)
        {
            quad[0] = quad[3] = gradient.Bottom;
            quad[1] = quad[2] = gradient.Top;
        }
        else
        {
            quad.Fill(character.Markup.Color ?? Color.White);
        }
    }
}
