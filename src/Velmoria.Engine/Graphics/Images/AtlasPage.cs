namespace Velmoria.Engine;

/// <summary>
/// A page of the sprite atlas. Each sprite keeps its own pixels, so a device uploads the page row by row straight from them.
/// A CPU copy of the whole page is painted only for a reader of <see cref="Texture.Pixels"/>, and let go once the frame is
/// drawn: the card already holds it. A page can double in height; its sprites' places in it, from 0 to 1, follow.
/// </summary>
internal sealed class AtlasPage : PiecedTexture<PixelImage>
{
    public AtlasPage(string name, int height)
        : base(SpriteAtlas.PageSize, height, TextureFilter.Nearest)
    {
        Name = name;
    }

    public void Place(Int2 corner, PixelImage image, PixelImage? accents)
    {
        Paint(corner, image);
        if (accents is not null)
            ((AtlasPage)(Accents ??= new AtlasPage("Sprite atlas accents", Height))).Paint(corner, accents);
    }

    /// <summary>Makes the page, and its glowing pixels, taller. Their CPU copies are painted again when next read.</summary>
    public void Grow(int height)
    {
        ForgetPixels();
        Size = new Int2(Width, height);
        Apply();
        (Accents as AtlasPage)?.Grow(height);
    }

    /// <summary>Frees the CPU copy of the page and of its glowing pixels.</summary>
    public void Forget()
    {
        ForgetPixels();
        (Accents as AtlasPage)?.ForgetPixels();
    }

    private protected override void PaintRows(Span<Color32> pixels, int firstRow, int endRow, Int2 corner, PixelImage image)
    {
        for (int y = Math.Max(corner.Y, firstRow); y < Math.Min(corner.Y + image.Height, endRow); y++)
            image.Pixels.AsSpan((y - corner.Y) * image.Width, image.Width).CopyTo(pixels[((y - firstRow) * Width + corner.X)..]);
    }

    private void Paint(Int2 corner, PixelImage image) => PlacePiece(corner, image);
}
