namespace Velmoria.Engine;

/// <summary>
/// Packs sprites onto the shelves of large textures. A sprite takes its place when it loads, but its pixels are only copied
/// there once something is drawn, so that a game with no display never pays for the pages.
/// </summary>
internal static class SpriteAtlas
{
    public const int PageSize = 2048;

    /// <summary>Empty pixels between sprites: an outline is drawn into half of them, and looks into the other half.</summary>
    public const int Gap = 4;

    private static readonly List<Shelf> Shelves = [];
    private static readonly List<Placement> Pending = [];

    public static (Texture Page, Int2 Corner) Add(PixelImage image, PixelImage? accents)
    {
        int width = image.Width + Gap;
        int height = (image.Height + Gap + 3) / 4 * 4;
        if (Math.Max(width, height) > PageSize - Gap)
            throw new ContentException($"A sprite must be less than {PageSize - 3 * Gap} pixels each way.");

        Shelf shelf = Shelves.FindLast(shelf => shelf.Height == height && shelf.Filled + width <= PageSize) ?? AddShelf(height);
        var corner = new Int2(shelf.Filled, shelf.Bottom);
        shelf.Filled += width;
        Pending.Add(new Placement(shelf.Page, corner, image));
        if (accents is not null)
            Pending.Add(new Placement(shelf.Page.Accents ??= new Texture(PageSize, PageSize), corner, accents));
        return (shelf.Page, corner);
    }

    public static void Flush()
    {
        foreach ((Texture page, Int2 corner, PixelImage image) in Pending)
        {
            for (int y = 0; y < image.Height; y++)
                image.Pixels.AsSpan(y * image.Width, image.Width).CopyTo(page.Pixels[((corner.Y + y) * PageSize + corner.X)..]);
            page.Apply();
        }
        Pending.Clear();
    }

    private static Shelf AddShelf(int height)
    {
        Shelves.Add(Shelves is [.., var top] && top.Bottom + top.Height + height <= PageSize
            ? new Shelf(top.Page, top.Bottom + top.Height, height)
            : new Shelf(new Texture(PageSize, PageSize) { Name = "Sprite atlas" }, Gap, height));
        return Shelves[^1];
    }

    private sealed record Shelf(Texture Page, int Bottom, int Height)
    {
        public int Filled { get; set; } = Gap;
    }

    private readonly record struct Placement(Texture Page, Int2 Corner, PixelImage Image);
}
