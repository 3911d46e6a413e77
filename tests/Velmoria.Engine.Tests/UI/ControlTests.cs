/*
 * Checks pointer, keyboard and stick handling of the interface controls. Each test builds a small
 * interface from text with InterfaceRun, drives its simulated input in screen coordinates and then
 * looks at rectangles, selection or recorded events. Listener is added beside a control to note
 * the order in which handlers are called. Buttons are 60 by 30 and positions count from the bottom
 * left, which the click points and expected numbers rely on.
 */
namespace Velmoria.Engine.Tests;

public sealed class ControlTests
{
    /// <summary>
    /// The view is 100 high over content of 400, so 300 can be scrolled. First sits at 370 in the
    /// content and therefore at 70 on screen while the list is at its top.
    /// </summary>
    private const string List = """
        View:
          rect: {anchor: bottom-left, size: 100}
          Image:
          RectMask:
          ScrollView: {content: ./Content, verticalBar: /Bar, inertia: false}
          children:
            Content:
              rect: {anchor: top-stretch, size: [0, 400]}
              children: {First: {base: button, $y: 370}, Last: {base: button}}
        Bar:
          rect: {anchor: bottom-right, size: [10, 200]}
          Image:
          ScrollBar: {handle: ./Handle}
          children: {Handle: {}}
        """;

    [Fact]
    public void A_click_goes_to_every_handler_of_the_nearest_object_in_order()
    {
        using var run = new InterfaceRun("A: {base: button, children: {Face: {Image: }}}");
        // Moves the pointer off the button before listening, so that enter is heard on the next
        // click.
        run.Click(200, 200);
        var (heard, clicks) = (run["A"].Object.Add<Listener>().Heard, 0);
        run["A"].Require<Button>().Clicked += () => clicks++;

        run.Click(10, 10);
        Assert.True(UIEvents.IsPointerOverUI());
        run.Click(200, 200);
        // The hit lands on Face, which has no handlers, and goes to A. Exit comes from the click
        // elsewhere, which leaves A selected.
        Assert.Equal(["enter", "select", "down", "up", "click", "exit"], heard);
        Assert.Equal("A", run.Selected);

        // Released away from the button, this press must not count as a click.
        run.Slide((10, 10), (100, 100));
        run.Lift();
        Assert.Equal(1, clicks);

        run.Slide((10, 10));
        run.Lift();
        // A is still selected, so Enter clicks it. With the first click and the press in place,
        // that makes three.
        run.Tap(Key.Enter);
        Assert.Equal(3, clicks);
    }

    /// <summary>
    /// The first column is put into the parent's description. The empty one is the control case,
    /// showing that the button is reachable when nothing hinders it.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("Canvas: {enabled: false},", false)]
    [InlineData("Canvas: {receivesPointer: false},", false)]
    [InlineData("UIGroup: {interactable: false},", false)]
    [InlineData("UIGroup: {blocksPointer: false},", false)]
    [InlineData("RectMask: {padding: 100},", false)]
    [InlineData("scale: 0,", false)]
    public void Only_visible_interactable_controls_are_reached(string parent, bool isReached)
    {
        using var run = new InterfaceRun($"Parent: {{{parent} children: {{A: {{base: button}}}}}}");
        var heard = run["A"].Object.Add<Listener>().Heard;
        run.Click(30, 15);

        Assert.Equal(isReached, heard.Contains("click"));
        // TryReach must agree with what a real click at the button's centre does.
        Assert.Equal(isReached, UIEvents.TryReach(run["A"].Object, out _));
    }

    [Fact]
    public void Later_siblings_cover_earlier_ones_unless_a_canvas_sorts_itself()
    {
        using var run = new InterfaceRun("""
            Under: {base: button}
            Raised: {base: button, $x: 100, Canvas: {overrideSorting: true, sortingOrder: 1}}
            Cover: {Image: }
            """);
        // Cover comes later and hides Under, but Raised sorts itself above it. The point returned
        // is the centre of Raised, 100 + 30 and 15.
        Assert.False(UIEvents.TryReach(run["Under"].Object, out _));
        Assert.True(UIEvents.TryReach(run["Raised"].Object, out var point));
        Assert.Equal(new Vector2(130, 15), point);
    }

    [Fact]
    public void Navigation_prefers_named_neighbours_then_what_is_in_line_and_usable()
    {
        using var run = new InterfaceRun("""
            Start: {base: button, Button: {left: /Aside}}
            Off: {base: button, $x: 70, Button: {interactable: false}}
            Hidden: {base: button, $x: 140, Canvas: {enabled: false}}
            Aside: {base: button, $x: 70, $y: 100}
            End: {base: button, $x: 210}
            """);
        UIEvents.Select(run["Start"].Object);

        // Off cannot be used, Hidden is not shown and Aside is out of line, so End is next. A
        // second Right finds nothing further and must leave the selection there.
        run.Tap(Key.Right);
        Assert.Equal("End", run.Selected);
        run.Tap(Key.Right);
        run.Tap(Key.Left);
        Assert.Equal("Start", run.Selected);
        // The named neighbour wins even though Aside lies to the right.
        run.Tap(Key.Left);
        Assert.Equal("Aside", run.Selected);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_steps_while_a_stick_is_held()
    {
        using var run = new InterfaceRun("""
            S:
              rect: {anchor: bottom-left, size: [200, 20]}
              Image:
              Slider: {fill: ./Fill, max: 10, wholeNumbers: true}
              children: {Fill: {}}
            """);
        var values = new List<float>();
        run["S"].Require<Slider>().ValueChanged += values.Add;
        // Ten steps over 200 pixels make 20 each: 62 rounds to 3, 500 is held at 10, and 139
        // rounds to 7, which fills 140.
        run.Slide((62, 10), (500, 90), (139, 10));
        run.Lift();
        run.Expect("Fill", 0, 0, 140, 20);

        // With game time stopped, stepping by stick has to run on real time.
        Time.Scale = 0f;
        run.Input.Tilt(Stick.Left, Vector2.UnitX);
        run.Seconds(0.3);
        Assert.Equal([3f, 10f, 7f, 8f], values);
        // Holding on repeats the step until 10, after which no further change is reported.
        run.Seconds(1);
        Assert.Equal([3f, 10f, 7f, 8f, 9f, 10f], values);
    }

    [Fact]
    public void Dragging_a_list_by_a_button_scrolls_it_without_a_click_and_it_springs_back()
    {
        using var run = new InterfaceRun(List);
        var heard = run["First"].Object.Add<Listener>().Heard;
        // The first move of 11 starts the drag without scrolling, and the next 10 lift First from
        // 70 to 80.
        run.Slide((30, 75), (30, 86), (30, 96));
        run.Lift();
        run.Expect("First", 0, 80, 60, 30);
        Assert.DoesNotContain("click", heard);

        run.Slide((80, 90), (80, 70), (80, 0));
        // The list is 10 along when pulled down by 70. Unhindered it would reach -60, so the range
        // requires resistance past the end.
        Assert.InRange(run["Content"].AnchoredPosition.Y, -50f, -1f);
        run.Lift();
        run.Seconds(1);
        run.Expect("First", 0, 70, 60, 30);
    }

    [Fact]
    public void Wheel_and_bar_move_a_list_and_the_bar_hides_when_all_fits()
    {
        using var run = new InterfaceRun(List);
        // The bar shows 100 of 400, so the handle takes a quarter of its 200.
        run.Expect("Handle", 390, 150, 10, 50);
        run.Input.MoveMouse(new Vector2(80, 50));
        run.Input.Scroll(-1);
        run.Frames(2);
        // The handle has 150 to travel for 300 of content, so its move of 30 means the wheel
        // scrolled 60.
        run.Expect("Handle", 390, 120, 10, 50);

        // A press near the foot of the bar brings the list to its end.
        run.Click(395, 2);
        run.Expect("Last", 0, 0, 60, 30);

        // Content smaller than the view must return to the top, 50 to 100, although the list was
        // scrolled to its end.
        run["Content"].Size = new Vector2(100, 50);
        run.Seconds(1);
        run.Expect("Content", 0, 50, 100, 50);
        Assert.False(run["Bar"].Object.ActiveSelf);
    }

    /// <summary>
    /// Records calls by name in the order they arrive.
    /// </summary>
    private sealed class Listener : Component,
        IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IClickHandler, ISelectHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerEnter(PointerEvent pointer) => Heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

        public void OnClick(PointerEvent pointer) => Heard.Add("click");

        public void OnSelect() => Heard.Add("select");
    }
}
