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
        Assert.Equal(camera.Target!.Width / 100f, camera.View.Width, 0.0001f);
        Assert.Equal(camera.Target.Height / 100f, camera.View.Height, 0.0001f);
        Assert.True(camera.View.Width > MainCameraReference.Camera.View.Width);
    }

    [Fact]
    public void The_starfield_stands_still_through_an_origin_shift()
    {
        using var run = GameRun.InQuietMatch();
        run.Player.Rb.Type = BodyType.Static;
        run.Seconds(3);
        var starfield = Scene.Find<StarfieldVisualHandler>()!.StarfieldMaterial.Values;
        var before = starfield.GetVector(StarfieldShaderParams.Position);

        var shift = new Vector2(-30f, 12f);
        FloatingPointOrigin.Instance.DeltaOrigin -= shift;
        Scene.ShiftOrigin(shift);
        run.Frames();

        Assert.True(Vector4.Distance(before, starfield.GetVector(StarfieldShaderParams.Position)) < 0.006f);
    }

    [Fact]
    public void The_glow_of_a_narrow_window_keeps_a_width()
    {
        var device = new WatchingDevice();
        using var run = new GameRun(prepare: host => host.GraphicsDevice = device);
        List<Int2> sizes = [];
        device.Targeted += target => sizes.Add(target?.Size ?? Screen.Size);
        run.Host.Window.Size = new Int2(3, 720);
        run.Frames(2);

        Assert.Contains(new Int2(1, 90), sizes);
        Assert.DoesNotContain(sizes, size => size.X < 1);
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
        var reduced = masks[^1];
        Assert.NotEqual(whole, reduced);
        Assert.Equal(whole, camera.Mask);

        camera.Mask = reduced;
        button.OnClick(new PointerEvent());
        button.OnClick(new PointerEvent());
        run.Frames();
        Assert.Equal(reduced, masks[^1]);
        Assert.Equal(3, Directory.GetFiles(Path.Combine(run.DataFolder, "Screenshots"), "*.png").Length);
    }
}
