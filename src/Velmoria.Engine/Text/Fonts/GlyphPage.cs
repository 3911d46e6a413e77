namespace Velmoria.Engine;

/// <summary>
/// A page of glyphs' distance fields: white, with the distance as alpha. Each glyph keeps its distances, so the page is
/// painted from them when a device reads it, and holds no CPU copy of its own unless <see cref="Texture.Pixels"/> is read.
/// </summary>
internal sealed class GlyphPage : PiecedTexture<Glyph>
{
    public GlyphPage(int size)
        : base(size, size, TextureFilter.Bilinear)
    {
    }

    public void Place(Int2 corner, Glyph glyph) => PlacePiece(corner, glyph);

    private protected override void PaintRows(Span<Color32> pixels, int firstRow, int endRow, Int2 corner, Glyph glyph)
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
