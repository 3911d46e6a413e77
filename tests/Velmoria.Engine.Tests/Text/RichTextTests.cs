/*
 * Checks how TextMesh turns tagged text into characters, lines, colours and links, and how
 * WorldLabel keeps its mesh between changes. Most tests go through Build, which lays out text with
 * Plain, a size 10 format that the expected numbers depend on, and then read the mesh, often
 * through Shown. The run supplies the style and the colour name that the tags refer to.
 */
namespace Velmoria.Engine.Tests;

public sealed class RichTextTests : IDisposable
{
    private readonly TestRun _run = new("""
        loud: !TextStyle {bold: true}
        text-settings: !TextSettings {styles: {Loud: loud}, colors: {yellow: "#ffff00"}}
        """);

    public void Dispose() => _run.Dispose();

    /// <summary>
    /// A null in the second column means the text must come out unchanged, as with unknown names, a
    /// stray closing tag or a size of zero. The second row closes its tags crosswise, which is
    /// allowed.
    /// </summary>
    [Theory]
    [InlineData("<b>a</b><i>b</i><size=80%>c</size><#FF000080>d</color>", "abcd")]
    [InlineData("<material=\"Loud\"><color=yellow>a</material>b</color>", "ab")]
    [InlineData("1 < 2 > 0 <", null)]
    [InlineData("<color=nope>a</color></b><>", null)]
    [InlineData("<size=0><size=-3><size=x%><#12><sprite name=\"Nope\"><material=nope><align=up><link=>", null)]
    public void Tags_vanish_and_malformed_ones_are_shown_as_they_stand(string text, string? shown) =>
        Assert.Equal(shown ?? text, Shown(Build(text), character => true));

    [Fact]
    public void Colours_nest_and_override_the_gradient()
    {
        var gradient = new TextGradient { Top = Color.White, Bottom = Color.Black };
        // Each visible character has four vertices and the space has none, so a, b, c and d start
        // at 0, 4, 8 and 12. Vertex 0 is at the bottom of a and vertex 1 at the top. The closing
        // tag ends just the red, so d is yellow again.
        var colors = Build("a<color=yellow>b <#FF0000>c</color>d", Plain with { Gradient = gradient }).Colors;

        Color yellow = new(1, 1, 0, 1), red = new(1, 0, 0, 1);
        Assert.Equal([Color.Black, Color.White, yellow, red, yellow], [colors[0], colors[1], colors[4], colors[8], colors[12]]);
    }

    /// <summary>
    /// Spaces are invisible and so absent from the expected lines. An empty line counts, but a
    /// final line break adds none, and -10% is not split after its sign. A word too wide for the
    /// line is broken inside and reported as overflow, with at least one character per line however
    /// narrow it is.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 45, "aaabbb|ccc", false)]
    [InlineData("aaa\n\nbbb\n", 45, "aaa||bbb", false)]
    [InlineData("aaaaa -10%", 45, "aaaaa|-10%", false)]
    [InlineData("aaaaaa", 20, "aaa|aaa", true)]
    [InlineData("ab", 0.1f, "a|b", true)]
    public void Lines_break_between_words_where_they_can(string text, float width, string expected, bool overflows)
    {
        var mesh = Build(text, Plain, new Vector2(width, 100));

        var lines = Enumerable.Range(0, mesh.LineCount).Select(line => Shown(mesh, c => c.IsVisible && c.Line == line));
        Assert.Equal((expected, overflows), (string.Join('|', lines), mesh.Overflows));
    }

    [Fact]
    public void A_line_height_of_zero_puts_a_name_and_its_value_on_one_row()
    {
        // Line breaks are characters too, so a is 0, the value 1 is 2 and the second a is 4. The
        // first break advances by nothing and the second by 1.2 em, which is 12 at size 10.
        var row = "<align=left>a<line-height=0>\n<align=right>1<line-height=1.2em>\n";
        var characters = Build(row + row, Plain, new Vector2(100, 100)).Characters;

        Assert.Equal(0, characters[0].Cell.X);
        Assert.Equal(100, characters[2].Cell.X + characters[2].Cell.Width, 0.001f);
        Assert.Equal(characters[0].Cell.Y, characters[2].Cell.Y);
        Assert.Equal(12, characters[0].Cell.Y - characters[4].Cell.Y, 0.001f);
    }

    [Fact]
    public void Text_fits_its_preferred_size_and_shrinks_or_is_cut_in_less()
    {
        const string text = "Harvest the planet";
        var size = TextMesh.Measure(text, Plain, float.PositiveInfinity);
        // With 80% of the width the text must shrink from 10 to about 8, which the minimum of 5
        // permits.
        var narrow = size with { X = size.X * 0.8f };
        Assert.False(Build(text, Plain, size).Overflows);
        Assert.True(Build(text, Plain, narrow).Overflows);

        var shrunk = Build(text, Plain with { MinFontSize = 5 }, narrow);
        Assert.False(shrunk.Overflows);
        Assert.Equal(8, shrunk.FontSize, 0.1f);

        var cut = Build(text, Plain with { Ellipsis = true, Wrap = false }, narrow);
        Assert.True(cut.Overflows);
        // Shown leaves out the space between the words.
        Assert.Equal("Harvestthe…", Shown(cut, character => character.IsVisible));
    }

    [Fact]
    public void Links_know_their_characters_and_are_hit_there()
    {
        var mesh = Build("See <link=\"terms\">the terms</link> <link=speed=2>now");

        // Spaces count in the positions: "the terms" starts at 4 and has nine characters, and
        // "now" starts at 14. An unquoted value keeps its second equals sign.
        Assert.Equal([new LinkSpan("terms", 4, 9), new LinkSpan("speed=2", 14, 3)], mesh.Links);
        // Character 7 is the space inside the link, which must be hit like a letter.
        Assert.Equal("terms", mesh.LinkAt(mesh.Characters[7].Cell.Center));
        Assert.Null(mesh.LinkAt(mesh.Characters[1].Cell.Center));
    }

    [Fact]
    public void Vertex_changes_outlive_colour_changes_but_not_a_new_text()
    {
        var label = new SceneObject("Label").Add<WorldLabel>();
        int rebuilds = 0;
        label.MeshRebuilt += () => rebuilds++;
        label.Text = "Hi";
        // Makes the i transparent; its vertices start at 4.
        label.Mesh.SetAlpha(label.Mesh.Characters[1], 0);

        label.Color = Color.Black;
        // Setting an equal text must not rebuild, or the alpha set above would be lost.
        label.Text = "Hi";
        Assert.Equal((1, 0), (rebuilds, label.Mesh.Colors[4].A));

        label.Text = "Ho";
        Assert.Equal((1, 2), (label.Mesh.Colors[4].A, rebuilds));
    }

    [Fact]
    public void A_distance_field_is_inside_only_on_the_strokes()
    {
        var glyph = TextSettings.Current.Font.GlyphOf('O', bold: true);
        var middleRow = glyph.Distances.AsSpan(glyph.Texels.Y / 2 * glyph.Texels.X, glyph.Texels.X).ToArray();

        // Read across, the middle of an O is outside, stroke, hole, stroke, outside; a value above
        // 127 counts as inside.
        Assert.Matches(@"^\.{7,9}#{6,9}\.+#{6,9}\.{7,9}$", string.Concat(middleRow.Select(value => value > 127 ? '#' : '.')));
        // Neighbouring texels may differ by 17 at most, so the field has to slope gradually rather
        // than jump at the edge.
        Assert.All(middleRow.Zip(middleRow.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, -17, 17));
    }

    private static TextFormat Plain => new(new TextStyle(), 10) { RichText = true, Wrap = true };

    private static TextMesh Build(string text, TextFormat? format = null, Vector2 size = default)
    {
        var mesh = new TextMesh();
        mesh.Update(text, format ?? Plain, new Rect(0, 0, size.X, size.Y));
        return mesh;
    }

    private static string Shown(TextMesh mesh, Func<TextCharacter, bool> filter) =>
        string.Concat(mesh.Characters.ToArray().Where(filter).Select(character => character.Value));
}
