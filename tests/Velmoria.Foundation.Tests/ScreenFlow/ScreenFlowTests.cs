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
    public void ScreensAndPanelsOpenStackAndGoBack(string device)
    {
        Assert.Equal(("Home", "ToShop"), (MenuRun.OpenScreens, MenuRun.Selected));

        _run.Press(device, "ToShop");
        Assert.Equal(("Shop", "Buy"), (MenuRun.OpenScreens, MenuRun.Selected));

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

    [Fact]
    public void TransitionsQueueAndSwallowBack()
    {
        Flow.TransitionTo(MenuRun.Find<PrimaryScreen>("Shop"));
        Flow.TransitionTo(MenuRun.Find<PrimaryScreen>("Game"));
        _run.Host.Input.Tap(Key.Escape);

        _run.Until(() => MenuRun.OpenScreens == "Shop");
        _run.Seconds(1);
        Assert.Equal("Game", MenuRun.OpenScreens);
        Assert.False(Flow.TransitionTo(MenuRun.Find<PrimaryScreen>("Game")));
    }

    [Theory]
    [InlineData("Game", 1)]
    [InlineData("Game", 8)]
    [InlineData("Game", 16)]
    [InlineData("Home", 1)]
    public void OverridingATransitionLeavesOnlyTheNewTargetOpenAndTheDisplayClear(string target, int frames)
    {
        Flow.TransitionTo(MenuRun.Find<PrimaryScreen>("Shop"));
        _run.Frames(frames);
        var curtain = MenuRun.Find<Image>("Transition");
        Assert.True(curtain.Color.A > 0f);

        Flow.TransitionTo(MenuRun.Find<PrimaryScreen>(target), Instant, overridePreviousTransition: true);
        Assert.Equal(target, MenuRun.OpenScreens);
        _run.Seconds(1);

        Assert.Equal((target, 0f, false), (MenuRun.OpenScreens, curtain.Color.A, curtain.BlocksPointer));
    }

    [Fact]
    public void ASecondAnimatedCloseJoinsTheFirst()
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
    public void AnUnanimatedCloseCompletesAnAnimatedOneWhichThenLeavesTheReopenedPanelAlone()
    {
        var offer = OpenOffer();
        var calls = "";
        Flow.TryCloseSectionScreen(offer, true, () => calls += "a");
        _run.Frames(2);
        Flow.TryCloseSectionScreen(offer, false, () => calls += "b");
        Assert.Equal(("ab", false), (calls, offer.IsOpen));

        Flow.TryOpenSectionScreen(offer, animate: false);
        _run.Seconds(1);
        Assert.Equal(("ab", true, 1f), (calls, offer.IsOpen, offer.CanvasGroup.Alpha));
    }

    [Fact]
    public void PanelsCloseWithTheirScreenEvenWhileTimeIsFrozen()
    {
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
        Assert.Same(MenuRun.Find<Transform>(panel), filter.Transform.Parent!.Children[filter.Transform.SiblingIndex + 1]);
    }

    private SectionScreen OpenOffer()
    {
        var offer = MenuRun.Find<SectionScreen>("Offer");
        Flow.TransitionTo(MenuRun.Find<PrimaryScreen>("Shop"), Instant);
        Flow.TryOpenSectionScreen(offer);
        _run.Seconds(0.5);
        return offer;
    }
}
