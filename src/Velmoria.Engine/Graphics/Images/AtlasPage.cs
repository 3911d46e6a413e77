namespace Velmoria.Engine;

/// <summary>
/// A page of the sprite atlas. Each sprite keeps its own pixels, so a device uploads the page row by row straight from them.
/// A CPU copy of the whole page is painted only for a reader of <see cref="Texture.Pixels"/>, and let go once the frame is
/// drawn: the card already holds it. A page can double in height; its sprites' places in it, from 0 to 1, follow.
/// </summary>
internal sealed class AtlasPage : Texture
{
    private readonly List<(Int2 Corner, PixelImage Image)> _placed = [];

    public AtlasPage(string name, int height)
        : base(SpriteAtlas.PageSize, height)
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

    private protected override Color32[] CreatePixels()
    {
        var pixels = new Color32[Width * Height];
        foreach ((Int2 corner, PixelImage image) in _placed)
            Paint(pixels, corner, image);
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
        int lastRow = firstRow + rows.Length / Width;
        foreach ((Int2 corner, PixelImage image) in _placed)
        {
            for (int y = Math.Max(corner.Y, firstRow); y < Math.Min(corner.Y + image.Height, lastRow); y++)
            {
                image.Pixels.AsSpan((y - corner.Y) * image.Width, image.Width)
                    .CopyTo(rows[((y - firstRow) * Width + corner.X)..]);
            }
        }
    }

    private void Paint(Int2 corner, PixelImage image)
    {
        _placed.Add((corner, image));
        if (HoldsPixels)
            Paint(Pixels, corner, image);
        Apply();
    }

    private void Paint(Span<Color32> pixels, Int2 corner, PixelImage image)
    {
        for (int y = 0; y < image.Height; y++)
            image.Pixels.AsSpan(y * image.Width, image.Width).CopyTo(pixels[((corner.Y + y) * Width + corner.X)..]);
    }
}
