/*
 * Checks two overlay components in full scenes: the handler that keeps a panel inside the screen's
 * safe area, and the labels that show frame rate and profiling figures.
 */
namespace Velmoria.Foundation.Tests;

public sealed class OverlayTests
{
    [Fact]
    public void A_notch_insets_even_an_inactive_panel_in_canvas_units()
    {
        using var run = new TestRun("""
            scene: !Template
              SafeAreaSystem:
              children:
                Canvas:
                  rect: {}
                  Canvas:
                  ScreenScaler: {referenceResolution: [640, 360]}
                  children:
                    Panel: {active: false, SafeAreaHandler: }
            """);
        var panel = Scene.Find<SafeAreaHandler>()!.Require<UIRect>();
        run.Frames();
        Assert.Equal(new Edges(0f), panel.Margin);

        run.Host.Window.SafeAreaOverride = new Rect(20f, 0f, 1260f, 640f);
        // The frames run while the panel is inactive, and none runs between activating and
        // checking it, so it must be right at once. ScreenArea is in pixels: a margin stored
        // unconverted would be scaled again by the ScreenScaler.
        run.Frames();
        panel.Object.SetActive(true);
        Assert.Equal(new Rect(20f, 0f, 1260f, 640f), panel.ScreenArea);
    }

    [Fact]
    public void The_counters_measure_real_time_while_the_game_is_paused()
    {
        using var run = new TestRun(TestRun.KitContent.With("""
            scene: !Template
              rect: {}
              Canvas:
              children:
                Rate: {Label: , FPSCounter: }
                Profile: {Label: , ProfilerController: }
            """));
        // Frames of 0.02 seconds mean 50 a second and 20.0 ms each. With Time.Scale at zero,
        // counters fed by game time would see no time pass.
        run.Host.Clock.FrameTime = 0.02;
        Time.Scale = 0f;
        var profiler = Scene.Find<ProfilerController>()!;
        profiler.BuildTypeChanged(BuildType.Test);
        run.Seconds(1.2);

        Assert.Equal("50 FPS", Scene.Find<FPSCounter>()!.Require<Label>().Text);
        // Only the start is compared, because the heap figure differs from run to run.
        Assert.StartsWith("Test Build\nFrame Time: 20.0 ms\nFrames Per Second: 50.00\nHeap", profiler.Require<Label>().Text);
    }
}
