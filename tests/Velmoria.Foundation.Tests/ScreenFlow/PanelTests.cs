/*
 * Drives the popup, loading, web-page and tooltip panels through a MenuRun and compares the open
 * screens, the selection and the screen rectangles with expected values. xUnit builds a new
 * instance of the class for each case, so the cases share no MenuRun object, and Dispose ends it
 * afterwards. Panels are reached through static Instance properties and scene objects by name
 * through MenuRun.Find. Time passes through the run's Seconds and Frames, which is why waits stand
 * between an action and the check of its outcome.
 */
namespace Velmoria.Foundation.Tests;

public sealed class PanelTests : IDisposable
{
    private readonly MenuRun _run = new();

    public void Dispose() => _run.Dispose();

    [Fact]
    public void A_popup_opens_over_the_current_screen_and_gives_the_selection_back()
    {
        PopupPanel.Instance.Open("Saved", "All is well.");
        _run.Seconds(0.5);
        Assert.Equal("Home Popup", MenuRun.OpenScreens);

        _run.Press("keyboard", "OK");
        Assert.Equal(("Home", "ToShop"), (MenuRun.OpenScreens, MenuRun.Selected));
    }

    [Fact]
    public void Loading_counts_its_dots_and_ignores_back()
    {
        var label = MenuRun.Find<Label>("Dots");
        LoadingPanel.Instance.Open();
        // The label is read before each wait, so "Loading." is what Open shows at once. Each pause
        // of 0.21 seconds then moves it by one step, and the fourth text proves that the dots wrap
        // to none.
        foreach (var expected in (string[])["Loading.", "Loading..", "Loading...", "Loading"])
        {
            Assert.Equal(expected, label.Text);
            _run.Seconds(0.21);
        }

        _run.Back("keyboard");
        Assert.Equal("Home Loading", MenuRun.OpenScreens);
        LoadingPanel.Instance.Close();
        Assert.Equal("Home", MenuRun.OpenScreens);
    }

    [Fact]
    public void A_web_page_opens_only_once_the_player_agrees()
    {
        _run.Press("mouse", "Site");
        Assert.Contains("the star atlas", MenuRun.Find<Label>("Question").Text);
        Assert.Empty(_run.Host.Window.OpenedPages);

        _run.Press("mouse", "Open");
        Assert.Equal([new Uri("https://example.org/atlas")], _run.Host.Window.OpenedPages);
        Assert.Equal("Home", MenuRun.OpenScreens);
    }

    [Fact]
    public void The_tooltip_closes_when_the_selection_moves_on()
    {
        FloatingDescriptionPanel.Instance.Open(MenuRun.Find<UIRect>("ToShop"), 20f, "Shop", "Sells things.", "");
        _run.Seconds(0.5);
        Assert.Equal("Home Tooltip", MenuRun.OpenScreens);
        // Y is the lower edge of an area and Top the upper one, so the description must lie wholly
        // above the footer.
        Assert.True(MenuRun.Find<UIRect>("Description").ScreenArea.Y > MenuRun.Find<UIRect>("Footer").ScreenArea.Top);

        _run.Host.Input.Tap(Key.Down);
        _run.Seconds(0.5);
        Assert.Equal("Home", MenuRun.OpenScreens);
        Assert.Null(MenuRun.Find<UIRect>("ToShop").GetInChildren<Canvas>());
    }

    [Theory]
    [InlineData(0.04f)]
    [InlineData(0.96f)]
    public void A_tall_tooltip_stays_on_the_screen_and_points_at_its_source(float height)
    {
        var source = MenuRun.Find<UIRect>("Site");
        // Anchoring the source at 4% or 96% of its parent's height leaves too little room for a
        // tall frame centred on it. The frame has to shift inwards while the arrow stays level
        // with the source.
        source.SetParent(ScreenFlowSystem.Instance.CurrentMainUIScreen!.Transform);
        source.AnchorMin = source.AnchorMax = new Vector2(0.2f, height);
        (source.SizeDelta, source.AnchoredPosition) = (new Vector2(10f), Vector2.Zero);
        FloatingDescriptionPanel.Instance.Open(source, 20f, "Shop", "It\nsells\nvery\nmany\nthings.", "Open");
        _run.Seconds(0.5);

        var (frame, arrow) = (MenuRun.Find<UIRect>("Tooltip frame").ScreenArea, MenuRun.Find<UIRect>("Arrow").ScreenArea);
        Assert.InRange(frame.Y, 0f, Screen.Height - frame.Height);
        Assert.InRange(arrow.Center.Y, source.ScreenArea.Y, source.ScreenArea.Top);
    }

    [Fact]
    public void The_tooltip_outlives_its_source()
    {
        var tooltip = MenuRun.Find<UIRect>("Tooltip frame");
        var source = MenuRun.Find<UIRect>("Site");
        FloatingDescriptionPanel.Instance.Open(source, 20f, "Site", "A page.", "");

        // The frame was looked up beforehand because Exists needs a reference taken while it was
        // alive. Destroying the parent takes the source along, and the following frame lets that
        // take effect.
        source.Parent!.Object.Destroy();
        _run.Frames();

        Assert.True(tooltip.Exists());
        Assert.Equal("Home", MenuRun.OpenScreens);
    }
}
