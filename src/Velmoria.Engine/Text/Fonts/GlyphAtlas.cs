namespace Velmoria.Engine;

/// <summary>Packs the distance fields of glyphs into textures, row by row, as they are first drawn.</summary>
internal static class GlyphAtlas
{
    public const int TexelsPerEm = 48;

    /// <summary>How many texels a distance field reaches beyond the outline.</summary>
    public const int Spread = 8;

    /// <summary>The same, in ems.</summary>
    public const float Reach = (float)Spread / TexelsPerEm;

    private const int PageSize = 1024;

    private static readonly Dictionary<Glyph, (Texture, Rect)> Places = [];
    private static GlyphPage? _page;
    private static int _left;
    private static int _bottom;
    private static int _rowTop;

    public static (Texture Page, Rect Uv) PlaceOf(Glyph glyph)
    {
        if (!Places.TryGetValue(glyph, out var place))
            Places[glyph] = place = Add(glyph);
        return place;
    }

    private static (Texture, Rect) Add(Glyph glyph)
    {
        (int width, int height) = (glyph.Texels.X, glyph.Texels.Y);
        if (_left + width > PageSize)
            (_left, _bottom) = (0, _rowTop);
        if (_page is null || _bottom + height > PageSize)
            (_page, _left, _bottom, _rowTop) = (new GlyphPage(PageSize), 0, 0, 0);

        _page.Place(new Int2(_left, _bottom), glyph);
        var uv = new Rect(new Vector2(_left, _bottom) / PageSize, new Vector2(width, height) / PageSize);
        _left += width;
        _rowTop = Math.Max(_rowTop, _bottom + height);
        return (_page, uv);
    }
}
