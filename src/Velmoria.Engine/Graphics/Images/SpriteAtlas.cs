namespace Velmoria.Engine;

/// <summary>
/// Packs sprites onto the shelves of large textures. A sprite takes its place when it loads, but a page's pixels are only
/// painted when a device reads them, so that a game with no display never pays for the pages.
/// </summary>
internal static class SpriteAtlas
{
    /// <summary>The width of a page, and the height that it may grow to.</summary>
    public const int PageSize = 2048;

    /// <summary>The height of a new page. The shipped sprites fit in it, with room to spare.</summary>
    public const int FirstPageHeight = 1024;

    /// <summary>Empty pixels between sprites: an outline is drawn into half of them, and looks into the other half.</summary>
    public const int Gap = 4;

    private static readonly List<Shelf> Shelves = [];

    public static (AtlasPage Page, Int2 Corner) Add(PixelImage image, PixelImage? accents)
    {
        int width = image.Width + Gap;
        int height = (image.Height + Gap + 3) / 4 * 4;
        if (Math.Max(width, height) > PageSize - Gap)
            throw new ContentException($"A sprite must be less than {PageSize - 3 * Gap} pixels each way.");

        Shelf shelf = Shelves.FindLast(shelf => shelf.Height == height && shelf.Filled + width <= PageSize)
            ?? AddShelf(height)
            ?? RoomOnTallerShelf(width, height)
            ?? AddShelfOnGrownPage(height);
        var corner = new Int2(shelf.Filled, shelf.Bottom);
        shelf.Filled += width;
        shelf.Page.Place(corner, image, accents);
        return (shelf.Page, corner);
    }

    /// <summary>Frees the pages' CPU copies, once the device has taken what it needs for a frame.</summary>
    public static void ForgetPixels()
    {
        foreach (Shelf shelf in Shelves)
            shelf.Page.Forget();
    }

    /// <summary>A shelf above the others, if the last page has room for it as tall as it is now.</summary>
    private static Shelf? AddShelf(int height)
    {
        if (Shelves is [])
            return AddShelfOnNewPage(height);
        Shelf top = Shelves[^1];
        return top.Bottom + top.Height + height <= top.Page.Height
            ? AddShelf(new Shelf(top.Page, top.Bottom + top.Height, height))
            : null;
    }

    private static Shelf AddShelf(Shelf shelf)
    {
        Shelves.Add(shelf);
        return shelf;
    }

    /// <summary>Rather than grow a page, the end of the lowest shelf that is tall and long enough.</summary>
    private static Shelf? RoomOnTallerShelf(int width, int height)
    {
        Shelf? best = null;
        foreach (Shelf shelf in Shelves)
        {
            if (shelf.Page == Shelves[^1].Page && shelf.Height >= height && shelf.Filled + width <= PageSize
                && (best is null || shelf.Height < best.Height))
                best = shelf;
        }
        return best;
    }

    /// <summary>Doubles the last page until the shelf fits, or starts a new one once it is as tall as it may be.</summary>
    private static Shelf AddShelfOnGrownPage(int height)
    {
        AtlasPage page = Shelves[^1].Page;
        while (page.Height < PageSize)
        {
            page.Grow(page.Height * 2);
            if (AddShelf(height) is { } shelf)
                return shelf;
        }
        return AddShelfOnNewPage(height);
    }

    private static Shelf AddShelfOnNewPage(int height)
    {
        int pageHeight = Math.Max(FirstPageHeight, (int)BitOperations.RoundUpToPowerOf2((uint)(Gap + height)));
        return AddShelf(new Shelf(new AtlasPage("Sprite atlas", pageHeight), Gap, height));
    }

    private sealed record Shelf(AtlasPage Page, int Bottom, int Height)
    {
        public int Filled { get; set; } = Gap;
    }
}
