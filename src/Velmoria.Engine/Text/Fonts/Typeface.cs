/*
 * Opens TrueType files with StbTrueTypeSharp and turns code points into glyphs. Find measures a
 * glyph when its character is first asked for and remembers it. The costlier Rasterise runs later,
 * when the glyph's distances are first read, and relies on the corner and texel size that Measure
 * chose.
 */
using StbTrueTypeSharp;

namespace Velmoria.Engine;

/// <summary>The outlines and metrics in one TrueType file. Each file is read once in a process.</summary>
internal sealed unsafe class Typeface
{
    [KeptAcrossLaunches] private static readonly Dictionary<string, Typeface> Opened = [];

    /// <summary>
    /// Null records that the file lacks the character, so that it is not searched for again.
    /// </summary>
    private readonly Dictionary<int, Glyph?> _glyphs = [];
    private readonly StbTrueType.stbtt_fontinfo _info;
    private readonly float _emsPerUnit;

    private Typeface(string path)
    {
        _info = StbTrueType.CreateFont(File.ReadAllBytes(path), 0) ?? throw new InvalidDataException($"{path} is not a font.");
        // At one pixel per em this is the inverse of the font's units per em, such as 1/2048.
        _emsPerUnit = StbTrueType.stbtt_ScaleForMappingEmToPixels(_info, 1f);
    }

    /// <summary>Stands in for the characters that the file lacks.</summary>
    public Glyph Missing => field ??= Measure(0);

    /// <summary>
    /// Any folder in the name is dropped, so the path stays within the fonts folder.
    /// </summary>
    public static string PathOf(string file) => Path.Combine(AppContext.BaseDirectory, "fonts", Path.GetFileName(file));

    public static Typeface Open(string file)
    {
        if (!Opened.TryGetValue(file, out var typeface))
            Opened[file] = typeface = new Typeface(PathOf(file));
        return typeface;
    }

    public Glyph? Find(int codePoint)
    {
        if (_glyphs.TryGetValue(codePoint, out var glyph))
            return glyph;

        // Index 0 is the font's missing glyph. Returning null for it lets Font try its fallbacks
        // first.
        int index = StbTrueType.stbtt_FindGlyphIndex(_info, codePoint);
        return _glyphs[codePoint] = index == 0 ? null : Measure(index);
    }

    public byte[] Rasterise(Glyph glyph)
    {
        var field = new DistanceField(glyph.Texels);
        var pen = Vector2.Zero;
        StbTrueType.stbtt_vertex* steps;
        int count = StbTrueType.stbtt_GetGlyphShape(_info, glyph.Index, &steps);
        foreach (var step in new ReadOnlySpan<StbTrueType.stbtt_vertex>(steps, count))
        {
            // A move only lifts the pen to the next contour; lines and curves start where the
            // previous step ended.
            var next = InTexels(step.x, step.y);
            if (step.type == StbTrueType.STBTT_vline)
                field.AddLine(pen, next);
            else if (step.type != StbTrueType.STBTT_vmove)
                field.AddCurve(pen, InTexels(step.cx, step.cy), next);
            pen = next;
        }

        // The library allocated the steps outside the garbage collector, so they must be freed,
        // and only after the loop has read them.
        StbTrueType.stbtt_FreeShape(_info, steps);
        return field.ToBytes();

        Vector2 InTexels(short x, short y) => (new Vector2(x, y) * _emsPerUnit - glyph.Corner) * GlyphAtlas.TexelsPerEm;
    }

    private Glyph Measure(int index)
    {
        int advance, bearing, left, top, right, bottom;
        float scale = _emsPerUnit * GlyphAtlas.TexelsPerEm;
        StbTrueType.stbtt_GetGlyphHMetrics(_info, index, &advance, &bearing);
        StbTrueType.stbtt_GetGlyphBitmapBox(_info, index, scale, scale, &left, &top, &right, &bottom);
        // A character without an outline, such as a space, gets no texels but still moves the pen.
        if (left == right || top == bottom)
            return new Glyph(this, index, advance * _emsPerUnit, default, default);

        const int spread = GlyphAtlas.Spread;
        // The box's y points down, so its bottom is negated. With left 2, right 30, top -34,
        // bottom 0 and a spread of 8, the corner is (-6, -8) / 48 ems and the field 44 by 50
        // texels.
        var corner = new Vector2(left - spread, -bottom - spread) / GlyphAtlas.TexelsPerEm;
        var texels = new Int2(right - left + 2 * spread, bottom - top + 2 * spread);
        return new Glyph(this, index, advance * _emsPerUnit, corner, texels);
    }
}
