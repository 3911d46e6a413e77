/*
 * Puts the ship or the input into a state, lets game time pass and reads the display from the
 * scene. Begin, Ship and OnHud come from ShipRuns and work on the running match, so a run has to
 * be begun before anything is looked up. The waits are part of the checks, since blinking, hiding
 * and fading go by game time.
 */
using static Velmoria.Game.Tests.ShipRuns;

namespace Velmoria.Game.Tests;

/// <summary>What the display shows during a match.</summary>
public sealed class HudTests
{
    [Fact]
    public void The_bar_under_the_ship_shows_while_it_is_hurt_and_a_second_longer()
    {
        using var run = Begin();
        var bar = ScenePath.Find("HullGauge/Bar").Transform;
        // The figures round up: 40.2 points read as 41.
        Ship.Health.Hp = 40.2f;
        run.Seconds(0.5);
        Assert.Equal("41 / 100", OnHud<Label>("Hull/Figures").Text);
        Assert.Equal(1f, bar.LocalScale.X);

        Ship.Health.SetHpRatio(1f, false);
        run.Seconds(0.8);
        // Hurt again 0.8 seconds after the refill, within the second of grace. By the next reading
        // 1.6 seconds have passed since that refill, so its delay must not hide the bar now.
        Ship.Health.Hp--;
        run.Seconds(0.8);
        Assert.Equal(1f, bar.LocalScale.X);

        Ship.Health.SetHpRatio(1f, false);
        run.Seconds(1.5);
        Assert.Equal(0f, bar.LocalScale.X);
    }

    [Fact]
    public void The_bar_under_the_ship_plays_its_vanishing_when_the_ship_goes_also_if_it_was_hidden()
    {
        using var run = Begin();
        var bar = ScenePath.Find("HullGauge/Bar");
        var animator = bar.Require<SpriteRendererAnimator>();
        run.Seconds(0.5);
        Assert.False(animator.IsPlaying);

        Ship.Health.Die();
        // Read with no frame in between: the death itself has to start the animation.
        Assert.True(animator.IsPlaying);
        run.Seconds(0.5);
        Assert.Equal(0f, bar.Transform.LocalScale.X);
    }

    [Theory]
    [InlineData(0.05f, 2)]
    [InlineData(0f, 1)]
    [InlineData(1.3f, 1)]
    public void Only_a_nearly_empty_bar_blinks(float value, int colors)
    {
        using var run = Begin();
        // The bar is made to blink first, so an empty or a full value has to stop a blink already
        // begun.
        OnHud<Bar>("Hull").SetFillValue(0.05f);
        OnHud<Bar>("Hull").SetFillValue(value);

        var seen = new HashSet<Color>();
        for (var i = 0; i < 10; i++)
        {
            run.Seconds(0.1);
            // The set keeps distinct colours only: ten samples of a steady bar leave one, a
            // blinking bar leaves two.
            seen.Add(OnHud<Image>("Hull").Material!.Values.GetColor("_FillColor"));
        }

        Assert.Equal(colors, seen.Count);
        // Values above one are cut: 1.3 is stored as 1.
        Assert.Equal(Math.Min(value, 1f), OnHud<Bar>("Hull").FillValue);
    }

    [Fact]
    public void The_cursor_gives_way_to_the_reticle_returns_in_a_pause_and_leaves_when_idle()
    {
        using var run = Begin();
        run.Host.Input.MoveMouse(new Vector2(300f, 300f));
        run.Frames(2);
        Assert.False(Screen.IsCursorVisible);

        run.Mouse.Back();
        run.Frames(2);
        Assert.True(Screen.IsCursorVisible);

        // A tenth of a second past ten without any input.
        run.Seconds(10.1);
        Assert.False(Screen.IsCursorVisible);
    }

    [Fact]
    public void A_key_hides_the_display_and_escape_brings_it_back()
    {
        using var run = Begin();
        var display = ScenePath.Find("GameplayScreen").Require<UIGroup>();
        run.Host.Input.Tap(Key.F1);
        run.Frames(3);
        Assert.Equal(0f, display.Alpha);

        // The first press of back has to open the pause even with the display hidden, and resuming
        // restores full alpha.
        run.Mouse.Back();
        run.AwaitScreen("PauseScreen");
        run.Mouse.Press("PauseScreen/Resume");
        run.AwaitScreen("GameplayScreen");
        Assert.Equal(1f, display.Alpha);
    }
}
