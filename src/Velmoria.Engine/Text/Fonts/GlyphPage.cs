namespace Velmoria.Engine;

/// <summary>
/// A page of glyphs' distance fields: white, with the distance as alpha. Each glyph keeps its distances, so the page is
/// painted from them when a device reads it, and holds no CPU copy of its own unless <see cref="Texture.Pixels"/> is read.
/// </summary>
internal sealed class GlyphPage : Texture
{
    private readonly List<(Int2 Corner, Glyph Glyph)> _placed = [];

    public GlyphPage(int size)
        : base(size, size, TextureFilter.Bilinear)
    {
    }

    public void Place(Int2 corner, Glyph glyph)
    {
        _placed.Add((corner, glyph));
        if (HoldsPixels)
            Paint(Pixels, 0, Height, corner, glyph);
        Apply();
    }

    private protected override Color32[] CreatePixels()
    {
        var pixels = new Color32[Width * Height];
        foreach ((Int2 corner, Glyph glyph) in _placed)
            Paint(pixels, 0, Height, corner, glyph);
        return pixels;
    }

    private protected override void CopyRows(int firstRow, Span<Color32> rows)
    {
        if (HoldsPixels)
        {
            base.CopyRows(firstRow, rows);
            return;
        }

        rows.Clear();
        foreach ((Int2 corner, Glyph glyph) in _placed)
            Paint(rows, firstRow, firstRow + rows.Length / Width, corner, glyph);
    }

    /// <summary>Paints the glyph's rows that lie from one row of the page up to another, into pixels that start at the first.</summary>
    private void Paint(Span<Color32> pixels, int firstRow, int endRow, Int2 corner, Glyph glyph)
    {
        (int width, int height) = (glyph.Texels.X, glyph.Texels.Y);
        byte[] distances = glyph.Distances;
        for (int y = Math.Max(corner.Y, firstRow); y < Math.Min(corner.Y + height, endRow); y++)
        {
            Span<Color32> row = pixels.Slice((y - firstRow) * Width + corner.X, width);
            for (int x = 0; x < width; x++)
                row[x] = new Color32(255, 255, 255, distances[(y - corner.Y) * width + x]);
        }
    }
}
