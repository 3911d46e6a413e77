namespace Velmoria.Engine;

/// <summary>
/// Packs sprites onto the shelves of large textures. A sprite takes its place when it loads, but a page's pixels are only
/// painted when a device reads them, so that a game with no display never pays for the pages.
/// </summary>
internal static class SpriteAtlas
{
    public const int PageSize = 2048;

    /// <summary>Empty pixels between sprites: an outline is drawn into half of them, and looks into the other half.</summary>
    public const int Gap = 4;

    private static readonly List<Shelf> Shelves = [];

    public static (AtlasPage Page, Int2 Corner) Add(PixelImage image, PixelImage? accents)
    {
        int width = image.Width + Gap;
        int height = (image.Height + Gap + 3) / 4 * 4;
        if (Math.Max(width, height) > PageSize - Gap)
            throw new ContentException($"A sprite must be less than {PageSize - 3 * Gap} pixels each way.");

        Shelf shelf = Shelves.FindLast(shelf => shelf.Height == height && shelf.Filled + width <= PageSize) ?? AddShelf(height);
        var corner = new Int2(shelf.Filled, shelf.Bottom);
        shelf.Filled += width;
        shelf.Page.Place(corner, image);
        if (accents is not null)
            ((AtlasPage)(shelf.Page.Accents ??= new AtlasPage("Sprite atlas accents"))).Place(corner, accents);
        return (shelf.Page, corner);
    }

    /// <summary>Frees the pages' CPU copies, once the device has taken what it needs for a frame.</summary>
    public static void ForgetPixels()
    {
        foreach (Shelf shelf in Shelves)
            shelf.Page.Forget();
    }

    private static Shelf AddShelf(int height)
    {
        Shelves.Add(Shelves is [.., var top] && top.Bottom + top.Height + height <= PageSize
            ? new Shelf(top.Page, top.Bottom + top.Height, height)
            : new Shelf(new AtlasPage("Sprite atlas"), Gap, height));
        return Shelves[^1];
    }

    private sealed record Shelf(AtlasPage Page, int Bottom, int Height)
    {
        public int Filled { get; set; } = Gap;
    }
}
