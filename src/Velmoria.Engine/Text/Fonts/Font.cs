namespace Velmoria.Engine;

/// <summary>A font file, with its bold companion and the fonts to try for characters that it lacks.</summary>
public sealed class Font : Asset
{
    /// <summary>A file in the program's fonts folder.</summary>
    [Authored] public string File { get; init; } = "OpenSans-Regular.ttf";

    /// <summary>Used for bold text. Without one, bold text looks like the rest.</summary>
    [Authored] public Font? Bold { get; init; }

    /// <summary>Tried in order. Call <see cref="ClearGlyphs"/> after changing the list.</summary>
    [Authored] public List<Font> Fallbacks { get; init; } = [];

    /// <summary>Rises whenever a character may have come to be drawn by another font.</summary>
    internal static int Generation { get; private set; }

    private Typeface Typeface => field ??= Typeface.Open(File);

    /// <summary>Makes every text choose its glyphs again.</summary>
    public void ClearGlyphs()
    {
        Generation++;
        foreach (var label in Scene.FindAll<Label>())
            label.Invalidate();
    }

    internal Glyph GlyphOf(int codePoint, bool bold)
    {
        if (Find(codePoint, bold) is { } own)
            return own;

        foreach (var fallback in Fallbacks)
        {
            if (fallback.Find(codePoint, bold) is { } borrowed)
                return borrowed;
        }

        return Typeface.Missing;
    }

    protected internal override void OnLoaded()
    {
        if (!System.IO.File.Exists(Typeface.PathOf(File)))
            throw new ContentException($"There is no font file '{File}'.");
    }

    private Glyph? Find(int codePoint, bool bold) => (bold ? Bold?.Typeface.Find(codePoint) : null) ?? Typeface.Find(codePoint);
}
