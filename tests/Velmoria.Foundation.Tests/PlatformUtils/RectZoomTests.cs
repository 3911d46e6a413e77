/*
 * Zooms a 3000 x 3000 tree inside an 800 x 600 scroll view with the wheel and with two fingers,
 * and reads the result from the content's scale. The constructor freezes game time for all the
 * tests, so each zoom shown here also works while the game is paused. Input is injected first and
 * takes effect only in the frames run after it.
 */
namespace Velmoria.Foundation.Tests;

public sealed class RectZoomTests : IDisposable
{
    private readonly TestRun _run = new(TestRun.KitContent.With("""
        scene: !Template
          children:
            Screen:
              rect: {}
              Canvas:
              UIGroup:
              PrimaryScreen: {startClosed: false}
              children:
                View:
                  rect: {size: [800, 600]}
                  Image:
                  ScrollView: {content: ./Tree, horizontal: true}
                  RectZoomController: {zoomArea: self, scaledContent: ./Tree, scrollRect: self}
                  children:
                    Tree: {rect: {size: [3000, 3000]}}
        """));

    private readonly ScrollView _view;

    public RectZoomTests()
    {
        _view = Scene.Find<ScrollView>()!;
        Time.Scale = 0f;
        _run.Frames();
    }

    private InjectedInput Devices => _run.Host.Input;

    /// <summary>
    /// Reads the x scale only, so a zoom that differed between the axes would not be noticed.
    /// </summary>
    private float Zoom => _view.Content.LocalScale.X;

    public void Dispose() => _run.Dispose();

    [Fact]
    public void The_wheel_zooms_about_the_pointer_while_paused_by_a_notch_a_frame_at_most()
    {
        var pointer = new Vector2(900, 500);
        Devices.MoveMouse(pointer);
        // Five notches arrive in one frame, but the zoom ends at 1.1, the step of one.
        Devices.Scroll(5f);
        _run.Frames();
        // Scrolling is clamped while the zoom is under way and must be elastic again once it has
        // settled.
        Assert.Equal(ScrollMovement.Clamped, _view.Movement);
        // The tree point under the pointer is taken here and again after the zoom. If the zoom
        // centred on anything else, the two would drift apart.
        _view.Content.TryScreenToLocal(pointer, out var before);
        _run.Seconds(1);

        _view.Content.TryScreenToLocal(pointer, out var after);
        Assert.Equal(1.1f, Zoom, 1e-4f);
        Assert.True(Vector2.Distance(before, after) < 0.1f, $"The point under the pointer moved from {before} to {after}.");
        Assert.Equal(ScrollMovement.Elastic, _view.Movement);
    }

    /// <summary>
    /// The fingers start 200 apart, so 260 gives 260 / 200 = 1.3. A change of 0.5 falls within the
    /// dead zone and leaves 1, and 20 / 200 = 0.1 is held at the lower limit of 0.5.
    /// </summary>
    [Theory]
    [InlineData(200.5f, 1f)]
    [InlineData(260f, 1.3f)]
    [InlineData(20f, 0.5f)]
    public void A_pinch_scales_by_the_fingers_distance_beyond_the_dead_zone_and_within_the_limits(float distance, float zoom)
    {
        Devices.Touch(new Vector2(500, 360));
        Devices.Touch(new Vector2(700, 360), finger: 1);
        Devices.Touch(new Vector2(500 + distance, 360), finger: 1);
        _run.Seconds(1);

        Assert.Equal(zoom, Zoom, 1e-4f);
    }

    [Fact]
    public void Nothing_zooms_outside_the_area_or_on_a_closed_screen()
    {
        Devices.MoveMouse(new Vector2(10, 10));
        Devices.Scroll(1f);
        _run.Seconds(0.5);

        Scene.Find<PrimaryScreen>()!.CloseInstantaneous();
        // The pointer is now over the view, so only the closed screen can keep the zoom at 1.
        Devices.MoveMouse(new Vector2(640, 360));
        Devices.Scroll(1f);
        _run.Seconds(0.5);

        Assert.Equal(1f, Zoom);
    }
}
