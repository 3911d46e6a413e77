namespace Velmoria.Engine.Tests;

public sealed class BlankTargetTests
{
    [Fact]
    public void A_camera_that_keeps_seeing_nothing_clears_its_texture_only_once_and_then_leaves_it_alone()
    {
        var device = new CopyingDevice();
        using var run = new TestRun("""
            palette: !Palette {colors: {red: r ff0000}}
            dot: !Sprite {pixels: r}
            scene: !Template {Camera: {main: true, size: 1}}
            """, prepare: host => host.GraphicsDevice = device);
        Camera main = Camera.Main!;
        main.Mask = ~LayerSet.Of(5);
        var film = new SceneObject("Film").Add<Camera>();
        (film.Target, film.Mask) = (new RenderTexture(4, 4), LayerSet.Of(5));
        main.Rendering += film.Render;
        var dot = new SceneObject("Dot").Add<SpriteRenderer>();
        dot.Sprite = Content.Load<Sprite>("dot");
        dot.Object.Layer = 5;
        dot.Enabled = false;

        // The screen is cleared every frame, and the film's texture before the first.
        run.Frames(3);
        Assert.Equal(3 + 1, device.Clears);
        Assert.Single(device.Targets, target => target == film.Target);

        // Once something is drawn in it, it is cleared before the next frame; drawn no more, it is cleared once more for good.
        dot.Enabled = true;
        run.Frames(2);
        Assert.Equal(4 + 2 + 1, device.Clears);
        dot.Enabled = false;
        run.Frames(3);
        Assert.Equal(7 + 3 + 1, device.Clears);
    }
}
