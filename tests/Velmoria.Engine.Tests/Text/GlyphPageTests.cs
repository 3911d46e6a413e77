/*
 * Checks that GlyphAtlas paints a glyph's distances into its page texture, and when that texture
 * keeps its pixels in memory. Expected turns distances into the colours that should be there, and
 * Cut takes the glyph's rectangle out of the page for comparison.
 */
namespace Velmoria.Engine.Tests;

public sealed class GlyphPageTests
{
    [Fact]
    public void A_page_of_glyphs_is_painted_from_their_distances_and_keeps_no_copy_unless_one_is_read()
    {
        using var run = new TestRun();
        var typeface = Typeface.Open("OpenSans-Regular.ttf");
        Glyph a = typeface.Find('a')!, b = typeface.Find('b')!;
        (Texture page, Rect aUv) = GlyphAtlas.PlaceOf(a);

        var uploaded = new Color32[page.Width * page.Height];
        page.ReadRows(0, uploaded);
        // ReadRows must not leave a copy behind, whereas reading Pixels below does.
        Assert.False(page.HoldsPixels);
        Assert.Equal(Expected(a), Cut(uploaded, page, aUv, a));
        Assert.Equal(new Color32(0, 0, 0, 0), uploaded[^1]);

        // Once read, the copy takes the glyphs that come later too.
        Color32[] read = page.Pixels.ToArray();
        Assert.Equal(uploaded, read);
        (Texture samePage, Rect bUv) = GlyphAtlas.PlaceOf(b);
        Assert.Same(page, samePage);
        // Placing b after that read must update the copy, and a must remain intact in it.
        Assert.Equal(Expected(b), Cut(page.Pixels.ToArray(), page, bUv, b));
        Assert.Equal(Expected(a), Cut(page.Pixels.ToArray(), page, aUv, a));
    }

    private static Color32[] Expected(Glyph glyph) =>
        [.. glyph.Distances.Select(distance => new Color32(255, 255, 255, distance))];

    private static Color32[] Cut(Color32[] pixels, Texture page, Rect uv, Glyph glyph)
    {
        // Scales the 0 to 1 coordinates to whole texels, rounding because the products may fall
        // just short.
        int left = (int)MathF.Round(uv.Min.X * page.Width), bottom = (int)MathF.Round(uv.Min.Y * page.Height);
        var cut = new Color32[glyph.Texels.X * glyph.Texels.Y];
        for (int y = 0; y < glyph.Texels.Y; y++)
            pixels.AsSpan((bottom + y) * page.Width + left, glyph.Texels.X).CopyTo(cut.AsSpan(y * glyph.Texels.X));
        return cut;
    }
}
