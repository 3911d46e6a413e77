/*
 * Packs the wanted sprites onto sheets, one series of pages for each top folder, and reports the
 * content errors that concern them. SaveSheet takes sprites from a shared queue until a page is
 * full, and is called again until the queue is empty. The size methods must agree with AddCell,
 * since the packing relies on the cell sizes and AddCell draws within them. Each sheet is switched
 * off once saved, so the next can use the same space.
 */
namespace Velmoria.Dev;

/// <summary>Every frame of every sprite, enlarged and labelled, on sheets named after the content's top folders.</summary>
internal sealed class SpriteSheets : IShotSeries
{
    private const int SheetWidth = 1500;
    private const int SheetHeight = 1000;
    private const int Zoom = 6;
    private const int Gap = 10;
    private const int LabelHeight = 22;
    private const int FontSize = 13;

    private static readonly Color Backdrop = Color.Parse("#1d1c30");
    private static readonly Color Space = Color.Parse("#0d0c1c");

    public void Take(ShotStudio studio)
    {
        studio.Launch(assetsOnly: true);
        // A sprite is chosen by its own name or by its file, so a whole file can be asked for at
        // once.
        var sprites = Content.All<Sprite>().Where(sprite => studio.Wants(sprite.Name) || studio.Wants(FileOf(sprite))).ToList();
        var files = sprites.Select(FileOf).ToHashSet();
        foreach (ContentError error in Content.Loader.Errors)
        {
            // The second test also catches files that gave no sprite at all, perhaps because of
            // the very error.
            if (files.Contains(error.Location.File) || studio.Wants(error.Location.File))
                studio.Report(error.ToString());
        }

        // Sprites without frames have nothing to draw, and would make ZoomOf divide by zero.
        var loaded = sprites.Where(sprite => sprite.Frames.Count > 0);
        // Cuts at the first slash or dot: "aliens/boss.json" belongs to "aliens", and "ships.json"
        // at the top to "ships".
        foreach (var folder in loaded.GroupBy(sprite => FileOf(sprite).Split('/', '.')[0]))
        {
            var waiting = new Queue<Sprite>(folder);
            // Ends because every call places at least one sprite: at the top left corner neither
            // limit in SaveSheet applies.
            for (int page = 1; waiting.Count > 0; page++)
                SaveSheet(studio, waiting, $"sprites-{folder.Key}-{page}");
        }
    }

    private static string FileOf(Sprite sprite) => Content.Loader.LocationOf(sprite)?.File ?? "";

    /// <summary>One world unit is one pixel of the sheet, whose top left corner is the origin.</summary>
    private static void SaveSheet(ShotStudio studio, Queue<Sprite> waiting, string name)
    {
        var sheet = new SceneObject("Sheet");
        var corner = new Int2(Gap, Gap);
        int bottom = 0;
        while (waiting.TryPeek(out Sprite? sprite))
        {
            Int2 size = CellSize(sprite);
            // Starts a new row below the tallest cell so far. With two cells 800 wide, the first
            // leaves X at 820, and 820 + 800 is more than 1500, so the second wraps. A cell
            // already at the left edge stays, however wide it is.
            if (corner.X > Gap && corner.X + size.X > SheetWidth)
                corner = new Int2(Gap, bottom);
            // Leaves the sprite in the queue for the next page. The first row is exempt, so a very
            // tall sprite gets a taller sheet instead of being put off for ever.
            if (corner.Y > Gap && corner.Y + size.Y > SheetHeight)
                break;

            AddCell(sheet, waiting.Dequeue(), new Vector2(corner.X, -corner.Y));
            corner.X += size.X + Gap;
            bottom = Math.Max(bottom, corner.Y + size.Y + Gap);
        }

        AddCamera(sheet, bottom);
        // The height follows the cells, so a page that is not full has no empty space below.
        studio.Host.Window.Size = new Int2(SheetWidth, bottom);
        studio.Save(name);
        sheet.SetActive(false);
    }

    /// <summary>
    /// Finds the largest whole zoom at which all frames fit in one row with a gap at both ends.
    /// Eight frames 32 wide give 1500 / 8 - 20 = 167, and 167 / 34 = 4. Small sprites stop at 6,
    /// and the floor of 1 means that a very long strip can be wider than the sheet.
    /// </summary>
    private static int ZoomOf(Sprite sprite) =>
        Math.Clamp((SheetWidth / sprite.Frames.Count - 2 * Gap) / (sprite.Width + 2), 1, Zoom);

    /// <summary>
    /// The two extra pixels leave a margin of one on each side of a frame, enlarged with it.
    /// </summary>
    private static Int2 FrameSize(Sprite sprite) => new Int2(sprite.Width + 2, sprite.Height + 2) * ZoomOf(sprite);

    private static Int2 CellSize(Sprite sprite)
    {
        Int2 frame = FrameSize(sprite);
        // Estimates the label at 0.56 of the font size per letter: 20 letters take 145 pixels. A
        // long name can thus make the cell wider than its frames.
        int labelWidth = (int)(sprite.Name.Length * FontSize * 0.56f);
        return new Int2(Math.Max(frame.X * sprite.Frames.Count, labelWidth), frame.Y + LabelHeight);
    }

    private static void AddCell(SceneObject sheet, Sprite sprite, Vector2 topLeft)
    {
        Vector2 cell = CellSize(sprite);
        Vector2 frame = FrameSize(sprite);
        var ground = Add<SpriteRenderer>(sheet, topLeft + new Vector2(cell.X, -frame.Y) / 2);
        ground.Sprite = Sprite.Pixel;
        ground.Color = Space;
        ground.SortingLayer = SortingLayer.Background;
        // Undoes the sprite's own pixels per unit, so the ground is as many units wide as the
        // cell.
        ground.Transform.LocalScale = new Vector2(cell.X, frame.Y) * Sprite.Pixel.PixelsPerUnit;

        float scale = sprite.PixelsPerUnit * ZoomOf(sprite);
        // Centres the frames when the label is wider than they are, rounded down to keep them on
        // whole pixels.
        float left = MathF.Floor((cell.X - frame.X * sprite.Frames.Count) / 2);
        for (int i = 0; i < sprite.Frames.Count; i++)
        {
            Vector2 center = topLeft + new Vector2(left + frame.X * (i + 0.5f), -frame.Y / 2);
            // Shifts the picture by the scaled centre of its bounds, so that its middle lands in
            // the cell whatever its pivot.
            var picture = Add<SpriteRenderer>(sheet, center - sprite.Bounds.Center * scale);
            picture.Sprite = sprite.Frames[i];
            picture.Transform.LocalScale = new Vector2(scale);
        }

        // Half a label height above the bottom of the cell, which is the middle of the strip below
        // the frames.
        var label = Add<WorldLabel>(sheet, topLeft + new Vector2(cell.X / 2, LabelHeight / 2f - cell.Y));
        label.Text = sprite.Name;
        label.FontSize = FontSize;
    }

    private static void AddCamera(SceneObject sheet, int height)
    {
        // Looks at the middle of the sheet with half its height as size, which makes one unit one
        // pixel in a window of that height.
        var camera = Add<Camera>(sheet, new Vector2(SheetWidth, -height) / 2);
        camera.Size = height / 2f;
        camera.Background = Backdrop;
        camera.MakeMain();
    }

    private static T Add<T>(SceneObject sheet, Vector2 position)
        where T : Component, new()
    {
        var child = new SceneObject(typeof(T).Name, sheet.Transform);
        child.Transform.Position = position;
        return child.Add<T>();
    }
}
