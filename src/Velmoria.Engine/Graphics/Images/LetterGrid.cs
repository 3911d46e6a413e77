/*
 * Turns sprites written as text into pixels. ParseFrames cuts the text into grids of equal size,
 * and each grid can then be mirrored, turned, outlined or recoloured before it is painted through
 * the Palette. These steps leave their grid unchanged and build any new one by asking a function
 * for the letter at each cell. Letters run from the top left, and only painting flips the rows.
 */
namespace Velmoria.Engine;

/// <summary>A picture as palette letters, in rows from the top left, as it is written.</summary>
internal sealed class LetterGrid
{
    public const char Empty = '.';

    private readonly char[] _letters;

    private LetterGrid(int width, int height, Func<int, int, char> letterAt)
    {
        Width = width;
        Height = height;
        _letters = new char[width * height];
        for (int i = 0; i < _letters.Length; i++)
            _letters[i] = letterAt(i % width, i / width);
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>
    /// Cells outside the grid read as empty, which lets Outlined and HasNeighbour look past the
    /// edges without checks of their own.
    /// </summary>
    private char this[int x, int y] => x < 0 || y < 0 || x >= Width || y >= Height ? Empty : _letters[y * Width + x];

    /// <summary>Reads frames that stand side by side with spaces between them, or one below another with a blank line.</summary>
    public static List<LetterGrid> ParseFrames(string text)
    {
        List<LetterGrid> frames = [];
        foreach (string block in text.ReplaceLineEndings("\n").Split("\n\n", StringSplitOptions.RemoveEmptyEntries))
        {
            string[][] rows =
            [
                .. block.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                    .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries)),
            ];
            if (rows.Length == 0)
                continue;

            // Must come before the grids are built, because they index every row by the first
            // row's parts. The rows "ab cd" and "ef gh" give two frames, ab over ef and cd over
            // gh.
            CheckShape(rows);
            frames.AddRange(rows[0].Select((first, frame) =>
                new LetterGrid(first.Length, rows.Length, (x, y) => rows[y][frame][x])));
        }

        if (frames.Count == 0)
            throw new ContentException("The grid is empty.");
        if (frames.Exists(frame => frame.Width != frames[0].Width || frame.Height != frames[0].Height))
            throw new ContentException("The frames differ in size.");
        return frames;
    }

    public LetterGrid Mirrored(Mirror mirror)
    {
        if (mirror == Mirror.None)
            return this;
        // The odd kinds share the middle line, so it is counted once. Eight columns become 15 with
        // X, where column 8 reads column 6, and 16 with XEven, where column 8 reads column 7.
        int shared = mirror is Mirror.X or Mirror.Y or Mirror.XY ? 1 : 0;
        int width = mirror is Mirror.Y or Mirror.YEven ? Width : Width * 2 - shared;
        int height = mirror is Mirror.X or Mirror.XEven ? Height : Height * 2 - shared;
        return new LetterGrid(width, height, (x, y) => this[x < Width ? x : width - 1 - x, y < Height ? y : height - 1 - y]);
    }

    /// <summary>Turned counter-clockwise by so many right angles.</summary>
    public LetterGrid Turned(int quarters) =>
        quarters == 0 ? this : new LetterGrid(Height, Width, (x, y) => this[Width - 1 - y, x]).Turned(quarters - 1);

    /// <summary>A pixel larger on each side, with the letter in every empty cell beside a filled one.</summary>
    public LetterGrid Outlined(char letter) => new(Width + 2, Height + 2, (x, y) =>
        this[x - 1, y - 1] is var own and not Empty ? own : HasNeighbour(x - 1, y - 1) ? letter : Empty);

    public LetterGrid Swapped(LetterSwap swap) => new(Width, Height, (x, y) => swap.Apply(this[x, y]));

    public PixelImage Paint() => Paint(null);

    /// <summary>The picture with all but the given letters black, or null if it has none of them. A star is all.</summary>
    public PixelImage? PaintOnly(string? letters) =>
        letters == "*" ? Paint() : _letters.AsSpan().ContainsAny(letters) ? Paint(letters) : null;

    private static void CheckShape(string[][] rows)
    {
        for (int y = 1; y < rows.Length; y++)
        {
            // Comparing the lists of widths also catches a missing or extra frame. Rows are
            // counted from 1 within their block, and a message may set 3+4 against 3+3.
            if (!rows[y].Select(part => part.Length).SequenceEqual(rows[0].Select(part => part.Length)))
                throw new ContentException($"Row {y + 1} is {Widths(rows[y])} wide, but the first is {Widths(rows[0])}.");
        }

        static string Widths(string[] row) => string.Join('+', row.Select(part => part.Length));
    }

    /// <summary>
    /// Diagonal cells do not count, so an outline leaves its outer corners open.
    /// </summary>
    private bool HasNeighbour(int x, int y) =>
        this[x - 1, y] != Empty || this[x + 1, y] != Empty || this[x, y - 1] != Empty || this[x, y + 1] != Empty;

    private PixelImage Paint(string? only)
    {
        var pixels = new Color32[_letters.Length];
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                char letter = _letters[y * Width + x];
                // Empty cells keep the default of four zero bytes, which is transparent. Looking
                // one up would throw, since Swatch.Parse refuses the dot as a letter.
                if (letter == Empty)
                    continue;
                Color32 color = Palette.ColorOf(letter);
                // The top row of letters lands in the last row of pixels. When only is null the
                // comparison is false, so every letter keeps its colour; otherwise unlisted
                // letters turn black but keep their alpha.
                pixels[(Height - 1 - y) * Width + x] = only?.Contains(letter) == false ? new Color32(0, 0, 0, color.A) : color;
            }
        }
        return new PixelImage(Width, Height, pixels);
    }
}
