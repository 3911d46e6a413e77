/*
 * Walks the characters once per layer and adds a quad for each one that has something to draw
 * there, sprites last. Every quad comes from AddQuad, which copies its corners from the mesh, so
 * vertices that an effect has moved show in all layers. For glyphs, AddGlyph first selects the
 * material and the atlas page. The paint methods then fill in the colours of the returned quad and
 * adjust its other values in place, leaving the mesh as it was.
 */
namespace Velmoria.Engine;

/// <summary>Draws a text mesh: all shadows, then all outlines, then all faces, so that no rim covers a neighbour.</summary>
internal readonly ref struct TextPainter(DrawList list, TextMesh mesh, Color color, int visibleCharacters)
{
    /// <summary>What a length of one em comes to in a distance field's values.</summary>
    private const float ValuesPerEm = 0.5f / GlyphAtlas.Reach;

    /// <summary>
    /// Clamping lets int.MaxValue stand for the whole text, and a negative count for none of it.
    /// </summary>
    private readonly ReadOnlySpan<TextCharacter> _characters =
        mesh.Characters[..Math.Clamp(visibleCharacters, 0, mesh.Characters.Length)];

    public void Paint()
    {
        foreach (ref readonly var character in _characters)
        {
            // A clear shadow adds no quad, and sprites, having no glyph, get neither shadow nor
            // outline.
            if (character is { IsVisible: true, Glyph: not null, Markup.Style: { Shadow.A: > 0 } style })
                PaintRim(character, style.Shadow, style.ShadowOffset, style.ShadowBlur);
        }

        foreach (ref readonly var character in _characters)
        {
            if (character is { IsVisible: true, Glyph: not null, Markup.Style: { Outline.A: > 0 } style })
                PaintRim(character, style.Outline, Vector2.Zero, 0);
        }

        foreach (ref readonly var character in _characters)
        {
            if (character is { IsVisible: true, Glyph: not null })
                PaintFace(character);
        }

        foreach (ref readonly var character in _characters)
        {
            if (character is { IsVisible: true, Sprite: { } sprite })
                PaintSprite(character, sprite);
        }
    }

    private void PaintRim(in TextCharacter character, Color rim, Vector2 offset, float blur)
    {
        var colors = mesh.Colors.Slice(character.VertexIndex, 4);
        var quad = AddGlyph(character, TextStyle.FlatMaterial);
        for (int i = 0; i < 4; i++)
        {
            // It fades ahead of the face, which it would otherwise darken as that turns clear.
            float alpha = colors[i].A * color.A;
            // The alpha is squared: where the face is at 0.5, an opaque rim is at 0.25.
            quad[i].Color = rim with { A = rim.A * alpha * alpha };
            // The offset is in font sizes, so it grows with the character's scale and follows
            // shrinking.
            quad[i].Position += offset * (character.Markup.Scale * mesh.FontSize);
            quad[i].Local = new Vector2(character.Markup.Style.Rim, blur) * ValuesPerEm;
        }
    }

    private void PaintFace(in TextCharacter character)
    {
        ref readonly var markup = ref character.Markup;
        bool isStyled = markup.Color is null || markup.HasOwnStyle;
        // A tag's colour is already in the mesh's colours and replaces the label's, of which only
        // the alpha still counts.
        var tint = markup.Color is null ? color : Color.White with { A = color.A };
        if (isStyled)
            tint *= markup.Style.Tint;

        var colors = mesh.Colors.Slice(character.VertexIndex, 4);
        var quad = AddGlyph(character, isStyled ? markup.Style.FaceMaterial : TextStyle.FlatMaterial);
        for (int i = 0; i < 4; i++)
            quad[i].Color = colors[i] * tint;

        if (isStyled && markup.Style.Face is not null)
        {
            var glyph = character.Glyph!;
            // Measures height from the baseline in capital heights, so that letters of different
            // shapes share one scale: a glyph from -0.2 to 0.71 runs from about -0.28 to 1.
            quad[0].Local.Y = quad[3].Local.Y = glyph.Corner.Y / TextLayout.CapitalHeight;
            quad[1].Local.Y = quad[2].Local.Y = (glyph.Corner.Y + glyph.Size.Y) / TextLayout.CapitalHeight;
        }
    }

    private void PaintSprite(in TextCharacter character, Sprite sprite)
    {
        list.Use(null, sprite.Texture);
        var quad = AddQuad(character, sprite.Uv);
        // Takes only the alpha from the mesh and the label, so fading works but no colour tints
        // the sprite.
        for (int i = 0; i < 4; i++)
            quad[i].Color = Color.White with { A = mesh.Colors[character.VertexIndex + i].A * color.A };
    }

    private Span<Vertex> AddGlyph(in TextCharacter character, Material material)
    {
        var (page, uv) = GlyphAtlas.PlaceOf(character.Glyph!);
        list.Use(material, page);
        return AddQuad(character, uv);
    }

    private Span<Vertex> AddQuad(in TextCharacter character, Rect uv)
    {
        var corners = mesh.Positions.Slice(character.VertexIndex, 4);
        var quad = list.AddQuads(1);
        // The corners run lower left, upper left, upper right, lower right, as in the mesh.
        // PaintFace relies on 0 and 3 being the lower ones.
        quad[0] = new Vertex(corners[0], uv.Min, default);
        quad[1] = new Vertex(corners[1], new Vector2(uv.X, uv.Top), default);
        quad[2] = new Vertex(corners[2], uv.Max, default);
        quad[3] = new Vertex(corners[3], new Vector2(uv.Right, uv.Y), default);
        return quad;
    }
}
