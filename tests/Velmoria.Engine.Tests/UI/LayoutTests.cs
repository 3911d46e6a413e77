/*
 * Checks computed rectangles against numbers worked out by hand for a 400 x 300 screen whose y
 * axis points up from the bottom left. Each test writes its scene as content through InterfaceRun,
 * changes something, and compares screen areas with Expect. Some changes are checked without
 * running a frame, which shows that reading an area already reflects them. The last test instead
 * counts mesh builds, measurements and allocated bytes, to show that an unchanged or hidden canvas
 * causes no work.
 */
namespace Velmoria.Engine.Tests;

public sealed class LayoutTests
{
    /// <summary>
    /// Four margins go top, right, bottom, left: [10, 20, 30, 40] gives x 40, y 30, width 400 - 40
    /// - 20 = 340 and height 300 - 10 - 30 = 260. Two go vertical, then horizontal. A zero size
    /// stretches across the anchored span, as in 400 - 2 * 10 = 380. With anchor [0.25, 0.5], a
    /// left pivot and offset [1, 2], x is 100 + 1 and y is 150 - 10 + 2.
    /// </summary>
    [Theory]
    [InlineData("{}", 0, 0, 400, 300)]
    [InlineData("{size: [100, 50]}", 150, 125, 100, 50)]
    [InlineData("{size: [0, 50], margin: 10}", 10, 125, 380, 50)]
    [InlineData("{margin: [10, 20, 30, 40]}", 40, 30, 340, 260)]
    [InlineData("{anchor: top-right, size: [100, 50], margin: 8}", 292, 242, 100, 50)]
    [InlineData("{anchor: bottom-stretch, size: [0, 40], margin: [5, 20]}", 20, 5, 360, 40)]
    [InlineData("{anchor: [0.25, 0.5], pivot: left, size: 20, offset: [1, 2]}", 101, 142, 20, 20)]
    [InlineData("{anchor: 0.5 0 1 0.5}", 200, 0, 200, 150)]
    public void Anchors_place_a_rectangle(string rect, float x, float y, float width, float height)
    {
        using var run = new InterfaceRun($"A: {{rect: {rect}}}");
        run.Expect("A", x, y, width, height);
    }

    [Fact]
    public void Rectangles_follow_the_screen_the_scaler_and_a_new_parent()
    {
        using var run = new InterfaceRun("""
            Corner: {rect: {anchor: top-right, size: [100, 50]}}
            Dot: {rect: {anchor: bottom-left, size: 10}}
            """);
        // The window becomes 2.5 times as wide and 2 times as high as the reference. The smaller
        // factor applies, so Corner is 200 x 100 and starts at 1000 - 200 = 800 and 600 - 100 =
        // 500.
        run["Root"].Object.Add<ScreenScaler>().ReferenceResolution = new Vector2(400, 300);
        run.Host.Window.Size = new Int2(1000, 600);
        run.Frames();
        // Moving the world's origin must leave the interface where it is on the screen.
        Scene.ShiftOrigin(new Vector2(50f));
        run.Expect("Corner", 800, 500, 200, 100);

        // Keeping the pose leaves Dot at the screen's corner under its new parent. Only the zeroed
        // position below moves it to Corner's own bottom left, at 800, 500.
        run["Dot"].SetParent(run["Corner"], keepWorldPose: true);
        run.Expect("Dot", 0, 0, 20, 20);
        run["Dot"].AnchoredPosition = Vector2.Zero;
        run.Expect("Dot", 800, 500, 20, 20);
        // No frame runs before the check. Corner is now 150 * 2 = 300 wide, so its left edge, and
        // Dot with it, moves to 1000 - 300 = 700.
        run["Corner"].Size = new Vector2(150, 50);
        run.Expect("Dot", 700, 500, 20, 20);
    }

    [Fact]
    public void A_row_keeps_given_sizes_measures_content_and_hands_the_rest_to_spacers()
    {
        using var run = new InterfaceRun("""
            Row:
              RowLayout: {padding: 10, spacing: 5}
              children:
                Fixed: {rect: {size: [50, 20]}}
                Icon: {Image: {sprite: icon, pixelSize: 10}}
                Badge: {LayoutItem: {ignore: true}}
                Spacer: {}
                Last: {rect: {size: [30, 0]}}
            """);
        // Fixed keeps its height of 20 and is centred at (300 - 20) / 2 = 140. Icon starts at 10 +
        // 50 + 5 = 65 and is 4 pixels * 10 = 40 wide. Badge is ignored by the row and fills its
        // parent. Spacer takes what is left, which pushes Last to 400 - 10 - 30 = 360.
        run.Expect("Fixed", 10, 140, 50, 20);
        run.Expect("Icon", 65, 10, 40, 280);
        run.Expect("Badge", 0, 0, 400, 300);
        run.Expect("Last", 360, 10, 30, 280);

        // With no spacer to take the rest, the row is centred: 30 + 50 + 40 and two gaps of 5 make
        // 130, and (400 - 130) / 2 = 135.
        run["Spacer"].Object.SetActive(false);
        run["Last"].SetAsFirstSibling();
        run.Frames();
        run.Expect("Last", 135, 10, 30, 280);
    }

    [Fact]
    public void Nested_groups_size_a_fitted_panel_and_follow_its_content()
    {
        using var run = new InterfaceRun("""
            Panel:
              rect: {anchor: top-left, size: [110, 0]}
              ColumnLayout: {spacing: 4}
              SizeFitter: {vertical: Preferred}
              children:
                Tabs: {rect: {size: [0, 20]}, RowLayout: {equal: true, spacing: 10}, children: {One: {Image: icon}, Two: {}}}
                Grid: {GridLayout: {cell: 50, spacing: 10, align: top-left}, children: {A: {}, B: {}, C: {}}}
            """);
        // Two cells of 50 and a gap of 10 fill the width of 110, so three cells need two rows, 110
        // high. With Tabs at 20 and a gap of 4, the panel is 134 high and its bottom lies at 300 -
        // 134 = 166.
        run.Expect("Panel", 0, 166, 110, 134);
        run.Expect("Two", 60, 280, 50, 20);
        run.Expect("C", 0, 166, 50, 50);

        // Two cells fit one row, so the height falls to 20 + 4 + 50 = 74 and C moves up into the
        // second column.
        run["A"].Object.Destroy();
        run.Frames();
        run.Expect("Panel", 0, 226, 110, 74);
        run.Expect("C", 60, 226, 50, 50);
    }

    /// <summary>
    /// At ratio 2, fitting gives 400 x 200 and covering gives 600 x 300, which overhangs by 100 on
    /// each side. The other two modes derive one side from the given 100.
    /// </summary>
    [Theory]
    [InlineData("FitParent", 0, 50, 400, 200)]
    [InlineData("CoverParent", -100, 0, 600, 300)]
    [InlineData("HeightFromWidth", 150, 125, 100, 50)]
    [InlineData("WidthFromHeight", 100, 100, 200, 100)]
    public void Aspect_fitters_keep_their_ratio(string mode, float x, float y, float width, float height)
    {
        using var run = new InterfaceRun($"A: {{rect: {{size: 100}}, AspectFitter: {{mode: {mode}, ratio: 2}}}}");
        // Shrinking the window to a single pixel and restoring it shows that the size is worked
        // out afresh from the parent, with no rounding or collapse carried over.
        run.Host.Window.Size = Int2.One;
        run.Frames();
        run.Host.Window.Size = new Int2(400, 300);
        run.Frames();
        run.Expect("A", x, y, width, height);
    }

    [Fact]
    public void Nothing_is_rebuilt_while_unchanged_or_hidden()
    {
        using var run = new InterfaceRun("""
            Screen: {Canvas: , ColumnLayout: , children: {Probe: {}, Button: {base: button}}}
            """);
        var probe = run["Probe"].Object.Add<CountingWidget>();
        var (root, screen, list) = (run["Root"].Require<Canvas>(), run["Screen"].Require<Canvas>(), new DrawList());
        run.Input.MoveMouse(new Vector2(200, 150));
        // These frames let first-time work and buffer growth happen before the byte count is read;
        // the next fifty must allocate nothing on this thread.
        Show(50);
        var (measures, allocated) = (probe.Measures, GC.GetAllocatedBytesForCurrentThread());
        Show(50);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);

        screen.Enabled = false;
        // Both changes would normally cause a rebuild and a measurement. While the canvas is
        // disabled they must only stay pending, and they take effect in the first frame after it
        // is enabled.
        probe.Color = Color.Black;
        probe.SetLayoutDirty();
        Show(2);
        Assert.Equal((1, measures), (probe.Builds, probe.Measures));

        screen.Enabled = true;
        Show(1);
        Assert.Equal(2, probe.Builds);
        Assert.True(probe.Measures > measures);

        void Show(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                run.Runtime.Frame();
                list.Clear();
                root.Draw(list);
            }
        }
    }

    private sealed class CountingWidget : Widget, ILayoutSource
    {
        public int Builds { get; private set; }

        public int Measures { get; private set; }

        /// <summary>
        /// Counts calls and not frames, so a layout pass that asks for both axes adds two.
        /// </summary>
        public LayoutSize Measure(Axis axis)
        {
            Measures++;
            return LayoutSize.Fixed(200f);
        }

        protected override void BuildMesh(DrawList mesh) => Builds++;
    }
}
