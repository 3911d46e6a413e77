/*
 * Draws small canvases from YAML and compares the result pixel by pixel. Show puts the shared
 * sprites before a test's template, starts a DrawingRun of the given size and instantiates the
 * template. Look then returns one letter for each pixel, rows from the top and parted by bars,
 * with a dot where nothing is drawn. The caller disposes the run that Show returns.
 */
namespace Velmoria.Desktop.Tests;

public sealed class InterfaceDrawingTests
{
    private const string Sprites = """
        flag: !Sprite {pixels: "rg\nbw"}
        frame: !Sprite {pixels: "rgr\ngbg\nrgr", border: [1]}

        """;

    /// <summary>
    /// A fill cuts the picture off instead of squeezing it: 0.75 of 4 pixels leaves 3 columns,
    /// still rrg. Clockwise, 0.75 leaves out the top left quarter, as the turn starts at the top.
    /// </summary>
    [Theory]
    [InlineData("{sprite: flag}", "rrgg|rrgg|bbww|bbww")]
    [InlineData("{sprite: flag, mode: Tiled}", "rgrg|bwbw|rgrg|bwbw")]
    [InlineData("{sprite: frame}", "rggr|gbbg|gbbg|rggr")]
    [InlineData("{sprite: frame, fillCenter: false}", "rggr|g..g|g..g|rggr")]
    [InlineData("{sprite: flag, fillAmount: 0.75}", "rrg.|rrg.|bbw.|bbw.")]
    [InlineData("{sprite: flag, fillAmount: 0.25, fillFrom: Top}", "rrgg|....|....|....")]
    [InlineData("{sprite: flag, fillAmount: 0.75, fillFrom: Clockwise}", "..gg|..gg|bbww|bbww")]
    public void Images_cover_their_rectangle(string image, string expected)
    {
        using var run = Show(4, 4, $"{{rect: {{}}, Canvas: , Image: {image}}}");
        Assert.Equal(expected, run.Look());
    }

    [Fact]
    public void Nested_masks_clip_together_and_a_canvas_that_sorts_itself_escapes_them()
    {
        using var run = Show(5, 4, """

              rect: {}
              Canvas:
              children:
                Outer:
                  rect: {anchor: top-left, size: [3, 3]}
                  RectMask:
                  children:
                    Red: {rect: {margin: -9}, Image: {color: "#ff0000"}}
                    Tip: {rect: {size: 1, offset: [3, 1]}, Canvas: {overrideSorting: true, sortingOrder: 1}, Image: }
                    Inner:
                      rect: {offset: [2, -1]}
                      RectMask:
                      children: {Green: {rect: {margin: -9}, Image: {color: "#00ff00"}}}
                After: {rect: {anchor: bottom-stretch, size: [0, 1]}, Image: {color: "#0000ff"}}
            """);
        // Inner reaches past Outer, so just column 2 of its green is left. Tip, at column 4, lies
        // outside both masks but sorts itself.
        Assert.Equal("rrr.w|rrg..|rrg..|bbbbb", run.Look());

        Scene.FindAll<RectMask>().Single(mask => mask.Name == "Outer").Enabled = false;
        Assert.Equal("rrrrw|rrggg|rrggg|bbbbb", run.Look());
    }

    [Fact]
    public void Borders_are_equally_thick_at_a_fractional_scale()
    {
        using var run = Show(6, 6, "{rect: {}, Canvas: , ScreenScaler: {referenceResolution: 4}, Image: frame}");
        // The scale is 6 / 4 = 1.5, which makes a border of 1 come to 1.5 pixels; both sides must
        // show 2.
        Assert.Equal("rrggrr|rrggrr|ggbbgg|ggbbgg|rrggrr|rrggrr", run.Look());
    }

    [Fact]
    public void Group_alphas_multiply()
    {
        using var run = Show(1, 1, """
            {rect: {}, Canvas: , UIGroup: {alpha: 0.5}, children: {A: {UIGroup: {alpha: 0.5}, Image: }}}
            """);
        run.Frames();
        // White at 0.5 * 0.5 gives 255 / 4, about 64.
        Assert.InRange(Graphics.Capture()[0, 0].R, 62, 66);
    }

    [Theory]
    [InlineData("rect: {}, Canvas: ", "wwww")]
    [InlineData("rect: {}, Canvas: {mode: Camera, sortingOrder: -1}", "rwww")]
    [InlineData("rect: {size: [2, 1]}, position: [0.02, 0.005], scale: 0.01, Canvas: {mode: World}", "rww.")]
    public void Canvases_draw_over_among_or_inside_the_world(string canvas, string expected)
    {
        using var run = Show(4, 1, $"{{{canvas}, Image: }}");
        run.Dot(new Color(1, 0, 0));

        Assert.Equal(expected, run.Look());
        Assert.NotNull(UIEvents.WidgetAt(new Vector2(1.5f, 0.5f)));
        // The world canvas is 2 * 0.01 wide around 0.02, so it covers pixels 1 and 2 and must not
        // be hit at 3.
        Assert.Equal(expected[3] == 'w', UIEvents.WidgetAt(new Vector2(3.5f, 0.5f)) is not null);
    }

    private static DrawingRun Show(int width, int height, string template)
    {
        // Sprites ends with a line break, without which ui would not start a line of its own.
        var run = new DrawingRun(width, height, $"{Sprites}ui: !Template {template}");
        Scene.Instantiate(Content.Load<SceneObject>("ui"));
        return run;
    }
}
