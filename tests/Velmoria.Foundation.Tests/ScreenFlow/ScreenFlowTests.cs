/*
 * Exercises ScreenFlowSystem: moving between primary screens, stacking section screens over them,
 * going back, and interrupting transitions or closes that are still running. Most cases start an
 * animated change, let a few frames pass, issue a competing request and then wait long enough for
 * a leftover animation to do harm. The outcome is read from MenuRun.OpenScreens and
 * MenuRun.Selected, from the callbacks of closes, and from the "Transition" and "Dark filter"
 * images. Instant serves where a change must be complete within the call itself.
 */
namespace Velmoria.Foundation.Tests;

public sealed class ScreenFlowTests : IDisposable
{
    private readonly MenuRun _run = new();

    private static ScreenFlowSystem Flow => ScreenFlowSystem.Instance;

    private static ScreenTransitionAnimation Instant => new ScreenTransitionAnimationNone();

    public void Dispose() => _run.Dispose();

    [Theory]
    [InlineData("mouse")]
    [InlineData("keyboard")]
    [InlineData("gamepad")]
    public void Screens_and_panels_open_stack_and_go_back(string device)
    {
        Assert.Equal(("Home", "ToShop"), (MenuRun.OpenScreens, MenuRun.Selected));

        _run.Press(device, "ToShop");
        Assert.Equal(("Shop", "Buy"), (MenuRun.OpenScreens, MenuRun.Selected));

        // One move down leads from "Buy", selected on entry, to "Sell". Going back later has to
        // restore exactly these choices: "More" in Offer, then "Sell" in Shop.
        _run.Press(device, "Sell", movesDown: 1);
        _run.Press(device, "More");
        Assert.Equal(("Details Offer Shop", "Done"), (MenuRun.OpenScreens, MenuRun.Selected));
        AssertFilterIsBehind("Details");

        _run.Back(device);
        Assert.Equal(("Offer Shop", "More"), (MenuRun.OpenScreens, MenuRun.Selected));
        AssertFilterIsBehind("Offer");

        _run.Back(device);
        Assert.Equal(("Shop", "Sell"), (MenuRun.OpenScreens, MenuRun.Selected));
        Assert.False(MenuRun.Find<Image>("Dark filter").Enabled);

        _run.Back(device);
        Assert.Equal(("Home", "ToShop"), (MenuRun.OpenScreens, MenuRun.Selected));
        Assert.Empty(_run.Warnings);
    }

    /// <summary>
    /// The second request arrives while the first still runs, so it waits: Shop opens first, then
    /// Game. Escape is tapped in between and must have no effect, or the run would not end on Game.
    /// </summary>
    [Fact]
    public void Transitions_queue_and_swallow_back()
    {
        Flow.TransitionTo(MenuRun.Find<PrimaryScreen>("Shop"));
        Flow.TransitionTo(MenuRun.Find<PrimaryScreen>("Game"));
        _run.Host.Input.Tap(Key.Escape);

        _run.Until(() => MenuRun.OpenScreens == "Shop");
        _run.Seconds(1);
        Assert.Equal("Game", MenuRun.OpenScreens);
        // A request for the screen that is already current is refused with false.
        Assert.False(Flow.TransitionTo(MenuRun.Find<PrimaryScreen>("Game")));
    }

    /// <summary>
    /// The frame counts interrupt the transition at different stages. The "Home" case overrides
    /// towards the screen that is still open.
    /// </summary>
    [Theory]
    [InlineData("Game", 1)]
    [InlineData("Game", 8)]
    [InlineData("Game", 16)]
    [InlineData("Home", 1)]
    public void Overriding_a_transition_leaves_only_the_new_target_open_and_the_display_clear(string target, int frames)
    {
        Flow.TransitionTo(MenuRun.Find<PrimaryScreen>("Shop"));
        _run.Frames(frames);
        var curtain = MenuRun.Find<Image>("Transition");
        // Guards the premise: the curtain must already be partly visible, or there would be
        // nothing for the override to clear.
        Assert.True(curtain.Color.A > 0f);

        Flow.TransitionTo(MenuRun.Find<PrimaryScreen>(target), Instant, overridePreviousTransition: true);
        Assert.Equal(target, MenuRun.OpenScreens);
        // Gives the overridden transition time to act if it were still alive. It must neither open
        // Shop nor bring back the curtain, which would also block the pointer.
        _run.Seconds(1);

        Assert.Equal((target, 0f, false), (MenuRun.OpenScreens, curtain.Color.A, curtain.BlocksPointer));
    }

    /// <summary>
    /// Home is still the open screen when the override comes, whether by naming it or by going
    /// back. The interrupted transition must not leave it uninteractable, and the key press at the
    /// end proves that it still reacts.
    /// </summary>
    [Theory]
    [InlineData("to", 1)]
    [InlineData("back", 1)]
    [InlineData("to", 2)]
    public void A_screen_that_an_override_keeps_open_still_answers_keys(string way, int frames)
    {
        Flow.TransitionTo(MenuRun.Find<PrimaryScreen>("Shop"));
        _run.Frames(frames);
        Assert.Equal("Home", MenuRun.OpenScreens);

        if (way == "to")
            Flow.TransitionTo(MenuRun.Find<PrimaryScreen>("Home"), Instant, overridePreviousTransition: true);
        else
            Flow.TransitionBack(Instant, overridePreviousTransition: true);
        _run.Seconds(0.5);

        Assert.Equal(("Home", true), (MenuRun.OpenScreens, MenuRun.Find<PrimaryScreen>("Home").CanvasGroup.Interactable));
        _run.Press("keyboard", "ToShop");
        Assert.Equal("Shop", MenuRun.OpenScreens);
    }

    /// <summary>
    /// The second request does not restart or cut short the running close: after both calls no
    /// callback has run. Both then run when the panel has closed, in the order they were passed,
    /// giving "ab".
    /// </summary>
    [Fact]
    public void A_second_animated_close_joins_the_first()
    {
        var offer = OpenOffer();
        var calls = "";
        Flow.TryCloseSectionScreen(offer, true, () => calls += "a");
        _run.Frames(2);
        Flow.TryCloseSectionScreen(offer, true, () => calls += "b");
        Assert.Equal("", calls);

        _run.Seconds(1);
        Assert.Equal(("ab", false), (calls, offer.IsOpen));
    }

    [Fact]
    public void An_unanimated_close_completes_an_animated_one_which_then_leaves_the_reopened_panel_alone()
    {
        var offer = OpenOffer();
        var calls = "";
        Flow.TryCloseSectionScreen(offer, true, () => calls += "a");
        _run.Frames(2);
        // Closing without animation ends the running close inside this call, so both callbacks
        // have run before another frame passes.
        Flow.TryCloseSectionScreen(offer, false, () => calls += "b");
        Assert.Equal(("ab", false), (calls, offer.IsOpen));

        // Reopens the panel and waits beyond the old animation. If that were still running, it
        // would lower Alpha, close the panel again or repeat a callback.
        Flow.TryOpenSectionScreen(offer, animate: false);
        _run.Seconds(1);
        Assert.Equal(("ab", true, 1f), (calls, offer.IsOpen, offer.CanvasGroup.Alpha));
    }

    [Fact]
    public void Panels_close_with_their_screen_even_while_time_is_frozen()
    {
        // With scaled time at a standstill, an Alpha of 1 after OpenOffer shows that the opening
        // animation runs on unscaled time. The way back to Home has to do the same.
        Time.Scale = 0f;
        Assert.Equal(1f, OpenOffer().CanvasGroup.Alpha);

        Flow.TransitionBack();
        _run.Seconds(1);

        Assert.Equal("Home", MenuRun.OpenScreens);
        Assert.False(MenuRun.Find<Image>("Dark filter").Enabled);
    }

    private static void AssertFilterIsBehind(string panel)
    {
        var filter = MenuRun.Find<Image>("Dark filter");
        Assert.True(filter.Enabled);
        // The panel must be the sibling directly after the filter, so nothing else lies between
        // them. Were the filter the last child, the index would throw instead of failing the
        // assertion.
        Assert.Same(MenuRun.Find<Transform>(panel), filter.Transform.Parent!.Children[filter.Transform.SiblingIndex + 1]);
    }

    /// <summary>
    /// Enters Shop instantly so that the panel can be opened in the same call, then waits until its
    /// opening animation is over. Callers rely on getting a panel that is open and at rest.
    /// </summary>
    private SectionScreen OpenOffer()
    {
        var offer = MenuRun.Find<SectionScreen>("Offer");
        Flow.TransitionTo(MenuRun.Find<PrimaryScreen>("Shop"), Instant);
        Flow.TryOpenSectionScreen(offer);
        _run.Seconds(0.5);
        return offer;
    }
}
