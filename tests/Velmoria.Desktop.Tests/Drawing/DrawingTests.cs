/*
 * Checks the renderer by drawing tiny scenes and comparing their pixels. A test first creates a
 * DrawingRun, which supplies the graphics device, the palette and the main camera that the later
 * lines rely on. It then places sprites by pixel and usually calls Look, which runs a frame and
 * returns the rows from the top, one letter a pixel. Where letters are too coarse, the test reads
 * the captured colours or the number of draw calls instead.
 */
namespace Velmoria.Desktop.Tests;

public sealed class DrawingTests
{
    /// <summary>
    /// Red and green on top, blue and an empty pixel below. Only the green is an accent that a glow
    /// camera draws.
    /// </summary>
    private const string Flag = """flag: !Sprite {pixels: "rg\nb.", glow: g}""";

    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Sprites_stand_upright_and_follow_their_transform()
    {
        using var run = new DrawingRun(6, 2, Flag);
        var flag = Content.Load<Sprite>("flag");
        run.Put(flag);
        run.Put(flag, 2).Transform.LocalScale = new Vector2(-1, 1);
        run.Put(flag, 4).Transform.Rotation = 90;

        // From left to right: upright, rg over b.; mirrored, gr over .b; turned a quarter
        // counterclockwise, g. over rb.
        Assert.Equal("rggrg.|b..brb", run.Look());
    }

    [Fact]
    public void Layers_outrank_orders_and_ties_keep_their_sequence()
    {
        using var run = new DrawingRun(5, 1);
        run.Dot(Red).SortingLayer = SortingLayer.Ship;
        run.Dot(Green).SortingOrder = 100;
        run.Dot(Green, 1);
        run.Dot(Red, 1).SortingOrder = -1;
        run.Dot(Red, 2);
        run.Dot(Blue, 2);
        run.Dot(Red, 3).Object.Layer = 5;
        run.Dot(Red, 4).Enabled = false;
        Camera.Main!.Mask = ~LayerSet.Of(5);

        // Pixel 0 is red because its sorting layer beats order 100, pixel 1 is green because -1
        // lies beneath 0, and pixel 2 is blue because the later of two equals ends on top. Pixel 3
        // is masked out by its layer and pixel 4 is disabled.
        Assert.Equal("rgb..", run.Look());
    }

    /// <summary>
    /// Red with alpha 0.5 meets a green of 0.5. Alpha gives red 1 × 0.5, or 128, and leaves green
    /// 0.5 × 0.5, or 64. Premultiplied does not scale the red, so it reaches 255. Additive leaves
    /// the green whole, and multiply ends at black because neither colour has any of the other's
    /// channel.
    /// </summary>
    [Theory]
    [InlineData(BlendMode.Alpha, 128, 64, 0)]
    [InlineData(BlendMode.Additive, 128, 128, 0)]
    [InlineData(BlendMode.Premultiplied, 255, 64, 0)]
    [InlineData(BlendMode.Multiply, 0, 0, 0)]
    [InlineData(BlendMode.Replace, 255, 0, 0)]
    public void Half_red_blends_over_dark_green(BlendMode blend, int red, int green, int blue)
    {
        using var run = new DrawingRun(1, 1);
        Camera.Main!.Background = new Color(0, 0.5f, 0);
        run.Dot(Red with { A = 0.5f }, material: new Material { Blend = blend });
        run.Frames();

        Color32 pixel = Graphics.Capture()[0, 0];
        // The tolerance of 2 absorbs rounding, as 0.5 falls between 127 and 128.
        Assert.InRange(Vector3.Distance(new Vector3(pixel.R, pixel.G, pixel.B), new Vector3(red, green, blue)), 0, 2);
    }

    [Theory]
    [InlineData("uniform")]
    [InlineData("perVertex")]
    public void Values_come_from_the_block_then_the_material_then_the_globals(string kind)
    {
        using var run = new DrawingRun(4, 1);
        var shader = Shader.FromSource("ink", $"{kind} vec4 _Ink = vec4(1.0);\nvec4 paint() {{ return _Ink; }}");
        var inked = new Material(shader);
        inked.Values.Set("_Ink", Green);
        SpriteRenderer first = run.Dot(Color.Black, 0, 0, inked);
        first.Values.Set("_Ink", Red);
        run.Dot(Color.Black, 1, 0, inked);
        run.Dot(Color.Black, 2, 0, new Material(shader));
        // The change must stay with this dot: the second one shares the same material and is still
        // expected to be green.
        run.Dot(Color.Black, 3, 0, inked).OwnMaterial.Values.Set("_Ink", Blue);
        Assert.Equal("rgwb", run.Look());

        // Emptying its block drops the first dot back to the material's green. The third has a
        // material that sets nothing, so it goes from the shader's default white to the global
        // blue. The other two keep their materials' values.
        Shader.Globals.Set("_Ink", Blue);
        first.Values.CopyFrom(new ShaderValues());
        Assert.Equal("ggbb", run.Look());
    }

    [Fact]
    public void Two_thousand_flashed_and_tinted_sprites_share_a_draw_call_and_allocate_nothing()
    {
        using var run = new DrawingRun(50, 40);
        var entity = new Material(Shader.FromSource("entity", """
            perVertex float _Flash;
            perVertex vec4 _Color = vec4(1.0);
            perVertex vec3 _FlashTint;
            vec4 paint() { return mix(spriteColor() * _Color, vec4(_FlashTint, 1.0), _Flash); }
            """));
        // The 2000 dots fill the 50 by 40 screen exactly, one to a pixel, row by row from the
        // bottom. Every third one is flashed to plain blue.
        for (int i = 0; i < 2000; i++)
        {
            ShaderValues values = run.Dot(Color.White, i % 50, i / 50, entity).Values;
            values.Set("_Color", Expected(i));
            values.Set("_Flash", i % 3 == 0 ? 1 : 0);
            values.Set("_FlashTint", Blue);
            values.Set("_MainTex", Sprite.Pixel.Texture.WithFilter(TextureFilter.Nearest));
        }
        // These frames let buffers and caches grow to their full size, so that the measured frame
        // shows only the steady cost.
        run.Frames(3);
        long before = GC.GetAllocatedBytesForCurrentThread();
        run.Frames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(1, Graphics.DrawCalls);
        Assert.Equal(
            Enumerable.Range(0, 2000).Select(i => i % 3 == 0 ? (Color32)Blue : Expected(i)),
            Graphics.Capture().Pixels.ToArray());

        // Gives each dot a colour of its own, so that values landing on the wrong sprite would
        // show: 1234 becomes red 34 and green 6.
        static Color32 Expected(int i) => new((byte)(i % 200), (byte)(i / 200), 0);
    }

    [Fact]
    public void A_frame_keeps_its_way_up_through_textures_and_passes_and_overlays_come_last()
    {
        using var run = new DrawingRun(2, 2, Flag);
        run.Put(Content.Load<Sprite>("flag"));
        new SceneObject("Overlay").Add<Overlay>().List.AddQuad(new Rect(1, 0, 1, 1), default, Red);
        var swap = new Material(Shader.FromSource("swap", """
            #pragma blend replace
            #pragma pass first
            vec4 paint() { return vec4(1.0); }
            #pragma pass second
            vec4 paint() { return spriteColor().bgra; }
            """));
        Camera camera = Camera.Main!;
        camera.Rendering += () => camera.Target = RenderTexture.Rent(2, 2);
        camera.Rendered += () =>
        {
            (RenderTexture scene, RenderTexture swapped) = (camera.Target!, RenderTexture.Rent(2, 2));
            // The texture is taken off the camera before it is returned, so the camera does not
            // hold on to one that may be rented again.
            camera.Target = null;
            // Passes count from 0, so this is the second one, which swaps red and blue; the first
            // would paint everything white.
            Graphics.Copy(scene, swapped, swap, pass: 1);
            Graphics.Copy(swapped, null);
            scene.Return();
            swapped.Return();
        };

        // The swap turns rg over b. into bg over r., and the overlay then fills the bottom right.
        // Had the overlay been drawn before the swap, its red would have come out blue.
        Assert.Equal("bg|rr", run.Look());
    }

    [Fact]
    public void Textures_refresh_when_applied_and_keep_their_picture_unless_really_resized()
    {
        using var run = new DrawingRun(1, 1, """flag: !Texture {pixels: "rg\nb."}""");
        var flag = Content.Load<Texture>("flag");
        var target = new RenderTexture(2, 1);
        // This copy uses the texture before it is changed, so the next one shows whether Apply
        // really refreshes it.
        Graphics.Copy(flag, target);
        flag[0, 1] = Color32.White;
        flag.Apply();

        // Scale and offset pick the upper half of the picture, where (0, 1) is the top left pixel
        // that has just turned white.
        Graphics.Copy(flag, target, scale: new Vector2(1, 0.5f), offset: new Vector2(0, 0.5f));
        target.Resize(2, 1);
        Assert.Equal("wg", DrawingRun.Describe(Graphics.Capture(target)));

        // A real change of size loses the picture, and the height of 0 is raised to 1: three black
        // pixels in one row.
        target.Resize(3, 0);
        Assert.Equal("...", DrawingRun.Describe(Graphics.Capture(target)));
    }

    [Fact]
    public void Clips_move_with_an_appended_list_and_cut_each_other()
    {
        using var run = new DrawingRun(4, 3);
        var inner = new DrawList { Clip = new Rect(0, 0, 2, 2) };
        inner.AddQuad(new Rect(-9, -9, 99, 99), default, Color32.White);
        DrawList list = new SceneObject("Overlay").Add<Overlay>().List;
        list.Clip = new Rect(0, 0, 9, 2);
        // The inner clip moves with the list and covers 1 to 3 both ways. The outer one ends at
        // height 2, so only two pixels of the middle row remain, and the white quad takes the
        // green tint.
        list.Append(inner, Matrix3x2.CreateTranslation(1, 1), Green);

        Assert.Equal("....|.gg.|....", run.Look());
    }

    [Fact]
    public void A_glow_camera_draws_only_accents_and_glowing_materials()
    {
        using var run = new DrawingRun(4, 2, Flag);
        run.Put(Content.Load<Sprite>("flag"));
        run.Dot(Red, 2);
        run.Dot(Blue, 3, 0, new Material { Blend = BlendMode.Additive, Glow = GlowMode.Full });
        Camera.Main!.GlowOnly = true;

        Assert.Equal(".g..|...b", run.Look());
    }

    /// <summary>
    /// An empty film adds nothing under premultiplied or alpha blending, so its quad is skipped and
    /// the two red dots make the only draw call. Multiplying by it blackens the screen, so there
    /// the quad must be drawn, as the second call. With a dot on film, the calls are the film's
    /// dot, the red dots and the quad.
    /// </summary>
    [Theory]
    [InlineData(BlendMode.Premultiplied, false, "rr", 1)]
    [InlineData(BlendMode.Premultiplied, true, "rg", 3)]
    [InlineData(BlendMode.Alpha, false, "rr", 1)]
    [InlineData(BlendMode.Multiply, false, "..", 2)]
    public void A_picture_of_nothing_is_shown_without_a_draw_call_where_that_changes_nothing(
        BlendMode blend, bool filmsDot, string expected, int calls)
    {
        using var run = new DrawingRun(2, 1);
        run.Dot(Red);
        run.Dot(Red, 1);
        if (filmsDot)
            run.Dot(Green, 1).Object.Layer = 5;
        Camera main = Camera.Main!;
        main.Mask = ~LayerSet.Of(5);
        var film = new SceneObject("Film").Add<Camera>();
        (film.Target, film.Mask, film.Background) = (new RenderTexture(2, 1), LayerSet.Of(5), Color.Clear);
        (film.Size, film.Transform.Position) = (main.Size, main.Transform.Position);
        // The film is rendered as the main camera starts, so its picture is ready when the overlay
        // shows it.
        main.Rendering += film.Render;
        DrawList display = new SceneObject("Display").Add<Overlay>().List;
        display.Use(new Material { Blend = blend }, film.Target);
        display.AddQuad(new Rect(0, 0, 2, 1), new Rect(0, 0, 1, 1), Color32.White);

        Assert.Equal(expected, run.Look());
        Assert.Equal(calls, Graphics.DrawCalls);
    }

    [Fact]
    public void Nine_slices_lines_and_outlines_cover_the_right_pixels()
    {
        using var run = new DrawingRun(12, 4, """frame: !Sprite {pixels: "rg\ngb", mirror: xy, border: [1]}""");
        SpriteRenderer frame = run.Put(Content.Load<Sprite>("frame"));
        // At 100 pixels to the unit this is 5 by 4 pixels: the corners keep their size while the
        // edges and the middle stretch.
        frame.Size = new Vector2(0.05f, 0.04f);
        frame.Transform.Position = frame.Size.Value / 2;
        var line = new SceneObject("Line").Add<LineRenderer>();
        line.Points.AddRange([new(0.05f, 0.005f), new(0.075f, 0.005f), new(0.075f, 0.03f)]);
        // The margin widens the drawn area by a pixel on each side; without it the shader could
        // not reach the yellow ring around the dot.
        run.Dot(Red, 10, 1, new Material(Shader.FromSource("halo", """
            #pragma margin 1
            vec4 paint() { return spriteColor().a > 0.0 ? spriteColor() : vec4(1.0, 1.0, 0.0, 1.0); }
            """)));

        Assert.Equal("rgggr.......|gbbbg..w.yyy|gbbbg..w.yry|rgggrwww.yyy", run.Look());
    }

    [Fact]
    public void A_shader_that_does_not_compile_is_named_in_one_line_with_the_place()
    {
        using var run = new DrawingRun(1, 1);
        var broken = Shader.FromSource(
            "broken.glsl", "#pragma blend additive\nperVertex float _A;\nvec4 paint() { return nothing; }");

        string message = Assert.Throws<GraphicsException>(() => Graphics.Prepare(broken)).Message;

        // The unknown name is on the third line of the source as passed in, so the reported line
        // has to follow that text.
        Assert.Contains("broken.glsl:3", message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void A_shader_that_does_not_link_is_named_at_its_first_draw()
    {
        using var run = new DrawingRun(1, 1);
        var unlinked = Shader.FromSource("unlinked.glsl", "vec4 missing();\nvec4 paint() { return missing(); }");

        // A function that is declared but has no body compiles and fails only at linking, so
        // Prepare must not throw here.
        Graphics.Prepare(unlinked);
        string message = Assert.Throws<GraphicsException>(() => Graphics.Copy(null, null, new Material(unlinked))).Message;

        Assert.Contains("The shader unlinked.glsl does not compile", message);
        Assert.DoesNotContain('\n', message);
    }

    [Fact]
    public void A_minimised_window_does_no_harm()
    {
        // A screen without pixels stands for the minimised window. Its frame only has to pass
        // without an exception, and drawing has to resume after the resize.
        using var run = new DrawingRun(0, 0);
        run.Dot(Red);
        run.Frames();
        run.Resize(2, 1);

        Assert.Equal("r.", run.Look());
    }

    /// <summary>
    /// Draws what a test puts into List, in screen pixels from the bottom left and on top of the
    /// scene.
    /// </summary>
    private sealed class Overlay : Renderer
    {
        public DrawList List { get; } = new();

        public override Rect Bounds => default;

        protected override bool IsOverlay => true;

        protected override void Draw(DrawList list) => list.Append(List, Matrix3x2.Identity, Color32.White);
    }
}
