/*
 * Checks sprites from their YAML text to their place on an atlas page, without a real graphics
 * device. Tests start a TestRun with content written inline, then load the sprite by its key or
 * find it in the scene. Pictures are compared as strings: Letters turns pixels into rows of r, g,
 * b and dots, top row first, and Cut reads the same letters from a page at the sprite's Uv. The
 * page tests draw frames on a CopyingDevice, whose Copies show what was uploaded after the page
 * has dropped its own pixels.
 */
namespace Velmoria.Engine.Tests;

public sealed class SpriteTests
{
    private const string Colors = "palette: !Palette {colors: {red: r ff0000, green: g 00ff00, blue: b 0000ff}}\n";

    /// <summary>
    /// In the expected text a bar parts rows and a space parts frames. Mirror x shares the middle
    /// column, so rg becomes rgr, while xEven repeats it as rggr. A turn of 90 is
    /// counter-clockwise: the right column g, b of rg over .b becomes the top row gb. Frame numbers
    /// count from zero, so later/1 is gr mirrored to grg, and the swap g&gt;b makes that brb.
    /// </summary>
    [Theory]
    [InlineData(@"'r.'", "r.")]
    [InlineData(@"{pixels: ""rg\n.b"", mirror: x}", "rgr|.b.")]
    [InlineData(@"{pixels: ""rg\n.b"", mirror: xEven}", "rggr|.bb.")]
    [InlineData(@"{pixels: ""rg\n.b"", mirror: xy}", "rgr|.b.|rgr")]
    [InlineData(@"{pixels: ""rg\n.b"", turn: 90}", "gb|r.")]
    [InlineData(@"{pixels: r, outline: b}", ".b.|brb|.b.")]
    [InlineData(@"{pixels: rg gb, swap: rg>gr}", "gr rb")]
    [InlineData(@"{pixels: ""r\ng\n\nb\n.""}", "r|g b|.")]
    [InlineData(@"{from: later, frame: 1, swap: g>b}", "brb")]
    [InlineData(@"{from: later/1, turn: 90}", "g|r|g")]
    public void Grids_become_frames(string yaml, string expected)
    {
        // The entry it stands before later and the palette it uses, so the cases also show that
        // references do not depend on order.
        using var run = new TestRun($"it: !Sprite {yaml}\nlater: !Sprite {{pixels: rg gr, mirror: x}}\n{Colors}");

        Assert.Equal(expected, string.Join(' ', Content.Load<Sprite>("it").Frames.Select(Letters)));
    }

    [Theory]
    [InlineData(@"!Sprite {pixels: ""rg\nr""}", "Row 2 is 1 wide")]
    [InlineData("!Sprite {pixels: rz}", "'z' is not a letter")]
    [InlineData("!Sprite {pixels: rg r}", "differ in size")]
    [InlineData("!Sprite {from: it}", "starts from itself")]
    [InlineData("!Sprite {pixels: r, swap: rg>b}", "not a swap")]
    [InlineData("!Material {shader: nowhere}", "shaders/nowhere.glsl")]
    [InlineData("!Material {values: {_Colour: red}}", "no value called _Colour")]
    [InlineData("!Material {values: {_Color: mauve}}", "not a colour")]
    public void Mistakes_are_reported_at_their_line(string yaml, string expected)
    {
        var error = Assert.Throws<ContentException>(() => new TestRun($"{Colors}it: {yaml}"));

        Assert.Contains("test.yaml:2", error.Message);
        Assert.Contains(expected, error.Message);
    }

    /// <summary>
    /// The bar is 4 by 1 pixels, pivoted at the middle of its left end and turned to point up. At
    /// scale 10 a pixel covers 0.1 units, so it reaches from -1.2 to -0.8 and is 0.1 wide. The
    /// camera's view ends at -1, which leaves the upper half in sight.
    /// </summary>
    [Fact]
    public void Bounds_and_visibility_need_no_device()
    {
        using var run = new TestRun(Colors + """
            bar: !Sprite {pixels: rrrr gggg, pivot: [0, 0.5]}
            scene: !Template
              children:
                Camera: {Camera: {main: true, size: 1}}
                Bar: {position: [0, -1.2], rotation: 90, scale: 10, SpriteRenderer: {sprite: bar/1, color: blue/0.5}}
            """);
        var bar = Scene.Find<SpriteRenderer>()!;

        Assert.Equal("gggg", Letters(bar.Sprite!));
        Assert.Equal(new Color(0, 0, 1, 0.5f), bar.Color);
        Assert.Equal(-0.8f, bar.Bounds.Top, 4);
        Assert.Equal(0.1f, bar.Bounds.Width, 4);
        Assert.True(bar.IsSeenBy(Camera.Main!));
        // A negative x scale mirrors the bar about its pivot, so it now runs down from -1.2 to
        // -1.6, wholly below the view.
        bar.Transform.LocalScale = new Vector2(-10, 10);
        Assert.False(bar.IsSeenBy(Camera.Main!));
    }

    [Fact]
    public void Sprites_never_share_a_place_when_the_atlas_spills_onto_a_new_page()
    {
        using var run = new TestRun();
        // The sizes run from 101 by 299 to 220 by 180, about 4.47 million pixels together, more
        // than 2048 by 2048 can hold.
        var sprites = Enumerable.Range(1, 120)
            .Select(i => Sprite.Create(100 + i, 300 - i, new Color32[(100 + i) * (300 - i)]))
            .ToList();

        Assert.True(sprites.DistinctBy(sprite => sprite.Texture).Count() > 1);
        Assert.All(sprites, sprite =>
        {
            Assert.True(sprite.Uv.Right < 1 && sprite.Uv.Top < 1);
            // The one sprite allowed to overlap this place is the sprite itself.
            Assert.Single(sprites, other => other.Texture == sprite.Texture && other.Uv.Overlaps(sprite.Uv));
        });
    }

    [Fact]
    public void Pages_let_go_of_their_pixels_once_drawn_and_paint_them_again_from_the_sprites()
    {
        var device = new CopyingDevice();
        using var run = FlagOn(device);
        var flag = Content.Load<Sprite>("flag");
        run.Frames();
        Texture page = flag.Texture;

        // Drawing the frame uploaded the page and released its CPU copy; the sprite still answers
        // from its own pixels.
        Assert.False(page.HoldsPixels);
        Assert.Equal("rg|b.", Letters(flag));
        Assert.Equal("rg|b.", Cut(device.Copies[page], flag));

        // A sprite made later joins the page, which goes up again with both, and paints a CPU copy only for a reader.
        var later = Sprite.Create(2, 1, [new Color32(0, 0, 255, 255), new Color32(255, 0, 0, 255)]);
        Scene.Find<SpriteRenderer>()!.Sprite = later;
        run.Frames();

        Assert.Same(page, later.Texture);
        Assert.False(page.HoldsPixels);
        Assert.Equal("br", Cut(device.Copies[page], later));
        Assert.Equal("rg|b.", Cut(device.Copies[page], flag));
        // The accents hold just the glowing letter g. Reading rows paints them into the caller's
        // array and leaves no copy behind on the page.
        var accents = new Color32[page.Width * page.Height];
        page.Accents!.ReadRows(0, accents);
        Assert.Equal(".g|..", Cut(accents, flag));
        Assert.False(page.Accents.HoldsPixels);
        // Asking for Pixels does bring the CPU copy back, and it lasts until the next drawn frame.
        Assert.Equal("rg|b.", Cut(page.Pixels.ToArray(), flag));
        Assert.True(page.HoldsPixels);
        run.Frames();
        Assert.False(page.HoldsPixels);
    }

    /// <summary>
    /// The shelf heights used here equal the sprite's height plus 4, rounded up to a multiple of 4:
    /// 2 gives 8, 5 gives 12, 20 gives 24 and 1000 gives 1004. Sprites on one shelf stand 4 pixels
    /// apart, so the post lands at 4 + 1 + 4 = 9. The next free row is 12 + 1004 = 1016.
    /// </summary>
    [Fact]
    public void A_page_fills_its_height_before_it_doubles_and_its_sprites_and_glow_follow()
    {
        var device = new CopyingDevice();
        using var run = FlagOn(device);
        var flag = Content.Load<Sprite>("flag");
        Texture page = flag.Texture;

        // The flag's shelf is 8 rows from row 4, and a pole's 1004 from row 12: together they just fit in 1024.
        var pole = Solid(1, 1000);
        Assert.Equal(new Int2(SpriteAtlas.PageSize, 1024), page.Size);
        Assert.Equal(new Vector2(4, 12), Corner(pole));

        // A shelf of 24 rows would not fit above them, so a short sprite goes on the end of the tall shelf instead.
        var post = Solid(1, 20);
        Assert.Equal(new Vector2(9, 12), Corner(post));
        // Taken while the page is 1024 high. Doubling the height must halve the Y of the Uv and
        // leave X alone, since the pixels themselves stay where they are.
        Rect before = flag.Uv;
        // Uploads the page at its first height, so the later frame has to replace a device copy
        // that is too short.
        run.Frames();
        Assert.Equal(1024, device.Copies[page].Length / page.Width);

        // A shelf of 12 rows would not fit either, and the sprite is too wide for any shelf's end: the page doubles, and the sprites' places follow.
        var beam = Solid(2040, 5);
        Assert.Same(page, beam.Texture);
        Assert.Equal(new Int2(SpriteAtlas.PageSize, 2048), page.Size);
        Assert.Equal(page.Size, page.Accents!.Size);
        Assert.Equal(new Vector2(4, 1016), Corner(beam));
        Assert.Equal(before.Min.Y / 2, flag.Uv.Min.Y);
        Assert.Equal(before.Max.X, flag.Uv.Max.X);
        Assert.Equal(new Vector2(9, 12), Corner(post));
        run.Frames();
        Assert.Equal("rg|b.", Cut(device.Copies[page], flag));
        Assert.Equal(string.Join('|', Enumerable.Repeat("r", 20)), Cut(device.Copies[page], post));
        Assert.Equal(string.Join('|', Enumerable.Repeat(new string('r', 2040), 5)), Cut(device.Copies[page], beam));
        var accents = new Color32[page.Width * page.Height];
        page.Accents.ReadRows(0, accents);
        Assert.Equal(".g|..", Cut(accents, flag));
        Assert.Equal("rg|b.", Cut(page.Pixels.ToArray(), flag));

        static Sprite Solid(int width, int height) =>
            Sprite.Create(width, height, [.. Enumerable.Repeat(new Color32(255, 0, 0, 255), width * height)]);

        // Uv times page size gives the pixel corner; rounding removes float error before the exact
        // comparison.
        static Vector2 Corner(Sprite sprite) =>
            Vector2.Round(sprite.Uv.Min * new Vector2(sprite.Texture.Width, sprite.Texture.Height));
    }

    /// <summary>A glowing flag in view, drawn on a device that keeps copies of the pages.</summary>
    private static TestRun FlagOn(CopyingDevice device) => new(Colors + """
        flag: !Sprite {pixels: "rg\nb.", glow: g}
        scene: !Template
          children:
            Camera: {Camera: {main: true, size: 1}}
            Flag: {SpriteRenderer: {sprite: flag}}
        """, prepare: host => host.GraphicsDevice = device);

    /// <summary>The letters of a sprite's place on its page.</summary>
    private static string Cut(Color32[] page, Sprite sprite)
    {
        // Uv gives the left column and bottom row on the page. Rows are copied upwards from there,
        // the bottom-first order in which Letters expects them.
        int width = sprite.Texture.Width;
        int left = (int)(sprite.Uv.Min.X * width), bottom = (int)(sprite.Uv.Min.Y * sprite.Texture.Height);
        var pixels = new Color32[sprite.Width * sprite.Height];
        for (int y = 0; y < sprite.Height; y++)
            page.AsSpan((bottom + y) * width + left, sprite.Width).CopyTo(pixels.AsSpan(y * sprite.Width));
        return Letters(pixels, sprite.Width);
    }

    private static string Letters(Sprite sprite) => Letters(sprite.Pixels.ToArray(), sprite.Width);

    /// <summary>
    /// Pixels come bottom row first, so the rows are reversed to read like the YAML: b, ., r, g at
    /// width 2 gives rg|b. with the dot last. The first non-zero channel in the order red, green,
    /// blue names the letter, and alpha is ignored.
    /// </summary>
    private static string Letters(Color32[] pixels, int width) => string.Join('|', pixels
        .Select(pixel => pixel.R > 0 ? 'r' : pixel.G > 0 ? 'g' : pixel.B > 0 ? 'b' : '.')
        .Chunk(width)
        .Reverse()
        .Select(row => new string(row)));
}
