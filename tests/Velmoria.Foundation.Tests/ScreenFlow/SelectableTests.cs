/*
 * Checks how SelectableUI controls react to keys, pointer and code: sounds, simulated clicks,
 * navigation, tabs, highlighting and list scrolling. The cases share the small menu authored in
 * Menu, and the constructor lets it run for a second before each of them. A case then selects a
 * control through Find or sends input, and reads MenuRun.Selected, the sounds still playing or the
 * position of the rows. Names in the assertions are those of the entries in Menu.
 */
namespace Velmoria.Foundation.Tests;

public sealed class SelectableTests : IDisposable
{
    /// <summary>
    /// The cases depend on these positions and flags: Gone is inactive yet listed both as a tab and
    /// as an override of A, and the list shows 100 units of rows that are 400 tall.
    /// </summary>
    private const string Menu = """
        entry: !Template
          params: {x: 0, y: 0}
          rect: {anchor: top-left, offset: [$x, $y], size: [40, 20]}
          Image:
          SelectableImage: {img: self, spriteOverride: pixel, selectionSfx: sound.ui-select, submitSfx: sound.ui-click}
        scene: !Template
          children:
            Flow: {base: screen-flow, ScreenFlowSystem: {transitionToScreenOnStart: true, initialScreen: /Home}}
            Home:
              base: primary-screen
              $selection: /A
              TabNavigation:
                settingsScreen: self
                navigationTabPrevious: ui-previous-tab
                navigationTabNext: ui-next-tab
                tabNavigationButtons: [/A, /Gone, /B, /Tab]
              children:
                A: {base: entry, SelectableImage: {selectsOverrideOnDown: [/Gone, /Tab], down: /B}}
                B: {base: entry, $x: 50}
                Gone: {base: entry, active: false}
                Tab: {base: entry, $x: 100, SelectableImage: {simulateClickOnSelection: true}}
                List:
                  rect: {anchor: bottom-left, size: [40, 100]}
                  Image:
                  RectMask:
                  NoWheelScrollRect: {content: ./Rows}
                  AutoScrollingRectNavigation:
                  children:
                    Rows:
                      rect: {anchor: top-stretch, size: [0, 400]}
                      children: {Near: {base: entry, $y: -30}, Far: {base: entry, $y: -200}}
        """;

    private readonly TestRun _run = new(TestRun.KitContent.With(Menu));

    /// <summary>
    /// One second lets the flow reach Home and select A, the starting point that the key cases rely
    /// on.
    /// </summary>
    public SelectableTests() => _run.Seconds(1);

    public void Dispose() => _run.Dispose();

    [Fact]
    public void Only_a_selection_by_keys_makes_a_sound_and_confirming_clicks()
    {
        // Moves the selection away silently, so that the select sound counted below could come
        // from nothing but the click on B.
        ScreenFlowSystem.Instance.SelectObject(Find("Near").Object, shouldNotPlaySelectionSound: true);
        _run.Host.Input.Click(Find("B").Rect.ScreenArea.Center);
        _run.Frames(2);
        Assert.Equal(("B", 0, 1), (MenuRun.Selected, Playing("sound.ui-select"), Playing("sound.ui-click")));

        // Lets the click sound run out, because Playing counts sounds that are still sounding.
        // Otherwise the later count for Enter would include it.
        _run.Seconds(1);
        Tap(Key.Left);
        Assert.Equal(("A", 1), (MenuRun.Selected, Playing("sound.ui-select")));

        var clicks = Find("A").Object.Add<ClickCounter>();
        Tap(Key.Enter);
        Assert.Equal((1, 1), (clicks.Count, Playing("sound.ui-click")));
    }

    [Fact]
    public void Clicking_on_selection_happens_once_and_without_the_submit_sound()
    {
        var clicks = Find("Tab").Object.Add<ClickCounter>();
        Find("Tab").Select();

        Assert.Equal((1, 0), (clicks.Count, Playing("sound.ui-click")));
    }

    /// <summary>
    /// Each pass disables the control just found, which exposes the next choice. Gone is inactive,
    /// so the override Tab comes first, then the neighbour B named by "down", then Near by
    /// position.
    /// </summary>
    [Fact]
    public void Navigation_tries_overrides_then_the_named_neighbour_then_the_nearest()
    {
        foreach (var expected in new[] { "Tab", "B", "Near" })
        {
            Assert.Equal(expected, Find("A").FindSelectableOnDown()?.Name);
            Find(expected).Interactable = false;
        }
    }

    [Fact]
    public void Tabs_wrap_skip_inactive_ones_and_light_the_current_one()
    {
        // From A, the previous tab wraps round to Tab, the next one wraps back to A, and another
        // step passes over Gone to B.
        foreach (var (key, expected) in new[] { (Key.Q, "Tab"), (Key.E, "A"), (Key.E, "B") })
        {
            Tap(key);
            Assert.Equal(expected, MenuRun.Selected);
        }

        Assert.Equal((false, true), (IsLit("A"), IsLit("B")));
    }

    /// <summary>
    /// Near is inactive at the moment B takes the selection over, so its highlight must be cleared
    /// by the time it is active again.
    /// </summary>
    [Fact]
    public void A_control_that_lost_the_selection_while_inactive_comes_back_unlit()
    {
        Find("Near").Select();
        Find("Near").Object.SetActive(false);
        Find("B").Select();
        Find("Near").Object.SetActive(true);

        Assert.False(IsLit("Near"));
    }

    [Fact]
    public void A_list_follows_the_selection_on_real_time_and_may_ignore_the_wheel()
    {
        var rows = MenuRun.Find<UIRect>("Rows");
        Time.Scale = 0f;
        // The pointer has to be over the list for the wheel to concern it. NoWheelScrollRect must
        // still leave the rows where they are.
        _run.Host.Input.MoveMouse(Find("Near").Rect.ScreenArea.Center);
        _run.Host.Input.Scroll(-1);
        _run.Frames(2);
        Assert.Equal(0f, rows.AnchoredPosition.Y);

        // Far spans 200 to 220 below the top of the rows. A view of 100 would just show it at 120,
        // and the expected 130 leaves a margin of 10. After 0.1 seconds the rows are about halfway
        // there.
        Find("Far").Select();
        _run.Seconds(0.1);
        Assert.InRange(rows.AnchoredPosition.Y, 50f, 80f);
        _run.Seconds(0.2);
        Assert.Equal(130f, rows.AnchoredPosition.Y, 0.01f);

        // Near begins 30 below the top, so scrolling back stops at 20, with the same margin of 10
        // above it.
        Find("Near").Select();
        _run.Seconds(0.3);
        Assert.Equal(20f, rows.AnchoredPosition.Y, 0.01f);
    }

    private static SelectableUI Find(string name) => MenuRun.Find<SelectableUI>(name);

    /// <summary>
    /// An entry counts as lit while its Image carries an override sprite, which Menu sets to
    /// "pixel" for selected entries.
    /// </summary>
    private static bool IsLit(string name) => Find(name).Require<Image>().OverrideSprite is not null;

    /// <summary>
    /// Sources are matched by clip, since a SoundSource holds the clip and not the Sound asset that
    /// was loaded by name.
    /// </summary>
    private static int Playing(string sound) =>
        Scene.FindAll<SoundSource>().Count(source => source.IsPlaying && source.Clip == Content.Load<Sound>(sound).Clip);

    private void Tap(Key key)
    {
        _run.Host.Input.Tap(key);
        _run.Frames(2);
    }

    private sealed class ClickCounter : Component, IClickHandler
    {
        public int Count { get; private set; }

        public void OnClick(PointerEvent pointer) => Count++;
    }
}
