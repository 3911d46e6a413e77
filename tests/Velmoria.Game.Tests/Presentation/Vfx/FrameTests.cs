/*
 * Checks how a frame is put together: the size of the celestial picture, the scroll and nebulae of
 * the starfield, the passes of the glow and the camera's photos. Most tests stage a match or a
 * plain run, force one condition such as a window size or an origin shift, run a known number of
 * frames and read shader values or camera state. The glow tests replace the graphics device with
 * one that reports its calls, so they can follow passes and target sizes without drawing. Private
 * fields are reached by reflection, so renaming them breaks these tests at run time and not at
 * compile time.
 */
using System.Reflection;

namespace Velmoria.Game.Tests;

public sealed class FrameTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1001, 777)]
    [InlineData(720, 1280)]
    public void A_texel_of_the_celestial_picture_is_exactly_one_pixel_of_art(int width, int height)
    {
        using var run = GameRun.InQuietMatch();
        run.Host.Window.Size = new Int2(width, height);
        run.Seconds(1);

        var camera = ScenePath.Find("CelestialCamera").Require<Camera>();
        // Art has 100 pixels to a unit, so a target 400 texels wide must see exactly 4 units; any
        // other ratio would stretch or shrink the texels.
        Assert.Equal(camera.Target!.Width / 100f, camera.View.Width, 0.0001f);
        Assert.Equal(camera.Target.Height / 100f, camera.View.Height, 0.0001f);
        Assert.True(camera.View.Width > MainCameraReference.Camera.View.Width);
    }

    [Fact]
    public void The_starfield_stands_still_through_an_origin_shift()
    {
        using var run = GameRun.InQuietMatch();
        // A static body stays where it is, so the scroll can change only through the shift below.
        run.Player.Rb.Type = BodyType.Static;
        run.Seconds(3);
        var starfield = Scene.Find<StarfieldVisualHandler>()!.StarfieldMaterial.Values;
        var before = starfield.GetVector(StarfieldShaderParams.Position);

        var shift = new Vector2(-30f, 12f);
        // The origin takes up what the scene gives away: objects move by (-30, 12) and the origin
        // by (30, -12), so the sum of the two, the true position, stays the same. Doing only one
        // of them would look like a real flight.
        FloatingPointOrigin.Instance.DeltaOrigin -= shift;
        Scene.ShiftOrigin(shift);
        run.Frames();

        Assert.True(Vector4.Distance(before, starfield.GetVector(StarfieldShaderParams.Position)) < 0.006f);
    }

    [Fact]
    public void The_starfield_snaps_toward_zero_and_leaves_its_remainder_to_the_offset()
    {
        // 1280x720 at 96 dpi: zoom 3 + 1, so 320x180 pixels of art and 322x182 with the extra ones. Flown to y = -0.1, the
        // starfield has scrolled 0.06 x -0.1 = -0.006 = -1.092 pixels: one pixel back, and -0.092 of one (0.36 of a screen pixel) left.
        using var run = GameRun.InQuietMatch();
        run.Host.Window.Size = new Int2(1280, 720);
        run.Player.Rb.Type = BodyType.Static;
        run.Seconds(3);
        var camera = MainCameraReference.Camera.Transform;
        // The true position is the camera's position plus this origin, so subtracting the camera's
        // position places the flight at exactly (0, -0.1).
        FloatingPointOrigin.Instance.DeltaOrigin = new Vector2(0f, -0.1f) - camera.Position;
        run.Frames();

        var starfield = Scene.Find<StarfieldVisualHandler>()!.StarfieldMaterial.Values;
        var position = starfield.GetVector(StarfieldShaderParams.Position);
        // One whole pixel of the 182 rows. Rounding down instead of toward zero would turn -1.092
        // into -2 pixels.
        Assert.Equal(-1f / 182f, position.Y, 0.00001f);
        Assert.Equal(0f, position.X, 0.00001f);
        // The remainder is less than half a screen pixel, so no offset is left to apply.
        Assert.Equal(Vector2.Zero, Scene.Find<Pixelify>()!.StarfieldTextureOffset);
    }

    [Fact]
    public void A_lock_leaves_a_release_under_way_to_end_and_take_the_nebula_away()
    {
        using var run = new GameRun();
        var starfield = Scene.Find<StarfieldVisualHandler>()!;
        var nebula = Content.Load<Nebulae>("nebula-final");
        starfield.ReleaseSpecificNebula(1f);
        // The release takes 1 s and the lock asks for 0.5 s. After 0.7 s the weight is still near
        // 0.7, where a lock that had taken over would already have brought it to 0.
        starfield.LockSpecificNebula(nebula, 0.5f);
        run.Seconds(0.7f);
        Assert.InRange(starfield.EnvironmentWeightMultiplier, 0.6f, 0.8f);

        run.Seconds(0.5f);
        Assert.Equal(1f, starfield.EnvironmentWeightMultiplier);
        // With no release under way the lock is obeyed, and a duration of zero applies it within
        // the call.
        starfield.LockSpecificNebula(nebula, 0f);
        Assert.Equal(0f, starfield.EnvironmentWeightMultiplier);
    }

    [Fact]
    public void The_highlight_has_risen_by_its_first_frame()
    {
        using var run = new GameRun();
        var starfield = Scene.Find<StarfieldVisualHandler>()!;
        starfield.HighlightNebula(2f, Content.Load<Nebulae>("nebula-final-pulse"), Easing.Ease.Linear);

        // No frame is run between the call and this reading, so the call itself must have advanced
        // the highlight by one frame's time.
        var strength = (float)typeof(StarfieldVisualHandler)
            .GetField("_highlightStrength", BindingFlags.NonPublic | BindingFlags.Instance)!.GetValue(starfield)!;
        Assert.Equal(Time.Delta, strength, 0.00001f);
        // Rules out a frame time of zero, with which the equality above would hold for a highlight
        // that never rose.
        Assert.True(strength > 0f);
    }

    [Fact]
    public void The_glow_of_a_narrow_window_keeps_a_width()
    {
        var device = new WatchingDevice();
        using var run = new GameRun(prepare: host => host.GraphicsDevice = device);
        List<Int2> sizes = [];
        // A null target means the window itself, which has the size of the screen.
        device.Targeted += target => sizes.Add(target?.Size ?? Screen.Size);
        run.Host.Window.Size = new Int2(3, 720);
        run.Frames(2);

        // Halving 3x720 gives 1x360, 1x180 and 1x90: the width would fall to 0 at the second step,
        // so it is held at 1 while the height goes on shrinking.
        Assert.Contains(new Int2(1, 90), sizes);
        Assert.DoesNotContain(sizes, size => size.X < 1);
    }

    /// <summary>
    /// Each entry is a pass letter and the size of its target. With 3 iterations the picture is
    /// halved three times, to 240x135, then climbs through the same sizes to 960x540 before the
    /// last pass at full size. Asking for 12 gives only ten halvings, because the chain ends at
    /// 1x1.
    /// </summary>
    [Theory]
    [InlineData(12, "D960x540 D480x270 D240x135 D120x67 D60x33 D30x16 D15x8 D7x4 D3x2 D1x1 "
        + "U3x2 U7x4 U15x8 U30x16 U60x33 U120x67 U240x135 U480x270 U960x540 A1920x1080")]
    [InlineData(3, "D960x540 D480x270 D240x135 U480x270 U960x540 A1920x1080")]
    [InlineData(1, "D960x540 A1920x1080")]
    public void The_glow_is_filmed_at_full_size_and_blurred_from_half_of_it(int iterations, string passes)
    {
        var device = new WatchingDevice();
        using var run = new GameRun(prepare: host => host.GraphicsDevice = device);
        run.Host.Window.Size = new Int2(1920, 1080);
        typeof(PostProcessing).GetField("_iterations", BindingFlags.NonPublic | BindingFlags.Instance)!
            .SetValue(PostProcessing.Instance, iterations);
        var blur = Shader.Parse("frame/blur");
        List<string> drawn = [];
        List<Int2> sources = [];
        int copies = 0;
        device.Drawn += (call, size) =>
        {
            if (call.Material.Shader != blur)
                return;
            // The letter comes from the pass's position in the shader, so the order of the passes
            // there must stay D, U, A.
            drawn.Add($"{"DUA"[blur.Passes.ToList().IndexOf(call.Pass)]}{size.X}x{size.Y}");
            sources.Add(call.Texture.Size);
        };
        device.Copied += (source, size) => copies++;
        run.Frames(2);

        // The first two frames may include work done once after the resize, so only the frame
        // after them is counted.
        drawn.Clear();
        sources.Clear();
        copies = 0;
        run.Frames();
        Assert.Equal(passes, string.Join(' ', drawn));
        Assert.Equal(new Int2(1920, 1080), sources[0]);

        // The filmed glow is kept aside once, and the frame goes to the screen.
        Assert.Equal(2, copies);
    }

    [Fact]
    public void A_photo_masks_its_excluded_layers_out_and_takes_a_free_name()
    {
        using var run = new GameRun(prepare: host => host.GraphicsDevice = new WatchingDevice());
        var camera = MainCameraReference.Camera;
        var button = Scene.Find<ScreenshotCamera>()!;
        var whole = camera.Mask;
        List<LayerSet> masks = [];
        camera.Rendering += () => masks.Add(camera.Mask);

        button.OnClick(new PointerEvent());
        run.Frames();
        // The last mask recorded is the one that the photo was rendered with; the camera has its
        // own mask back by the end of the frame.
        var reduced = masks[^1];
        Assert.NotEqual(whole, reduced);
        Assert.Equal(whole, camera.Mask);

        // With the excluded layers already off, a photo must leave the mask alone. Toggling the
        // layers instead of removing them would switch them on again.
        camera.Mask = reduced;
        button.OnClick(new PointerEvent());
        // Two photos in one frame and the earlier one must give three files, so a name already in
        // use may not be written over.
        button.OnClick(new PointerEvent());
        run.Frames();
        Assert.Equal(reduced, masks[^1]);
        Assert.Equal(3, Directory.GetFiles(Path.Combine(run.DataFolder, "Screenshots"), "*.png").Length);
    }
}
