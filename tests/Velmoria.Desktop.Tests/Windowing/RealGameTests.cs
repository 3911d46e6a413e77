namespace Velmoria.Desktop.Tests;

/// <summary>The shipped game in its real window. The ship is always in the middle of it.</summary>
public sealed class RealGameTests : IDisposable
{
    private const int MiddleX = VirtualDisplay.Width / 2, MiddleY = VirtualDisplay.Height / 2;

    private readonly VirtualDisplay _display = new();

    private bool ShowsHullBar => Count(90, 34, 60, 16, (red, green, blue) => green > 150 && red < 130 && blue < 130) > 20;

    private bool ShowsFlameOnTheLeft => Count(MiddleX - 90, MiddleY - 20, 60, 40, IsWhiteOrCyan) > 12;

    private bool ShowsShotsAbove => Count(MiddleX - 16, MiddleY - 260, 32, 180, IsWhiteOrCyan) > 12;

    public void Dispose() => _display.Dispose();

    [Fact]
    public void Real_keys_lead_from_the_first_launch_into_a_run_and_fly_and_shoot()
    {
        using var game = new GameProcess(_display, $"--windowed {VirtualDisplay.Width}x{VirtualDisplay.Height}");
        game.Until(() => _display.Do("search --name Velmoria").Length > 0 && Count(500, 200, 280, 40, IsWhiteOrCyan) > 50);
        _display.Do($"windowfocus {_display.Do("search --name Velmoria")}");

        // The age slider, and the button under it. From there on the selection always leads forwards.
        _display.Do("sleep 0.5 key --delay 100 Right Right Right Down");
        game.Until(() =>
        {
            _display.Do("key Return sleep 0.4");
            return ShowsHullBar;
        });

        game.Until(() => !ShowsFlameOnTheLeft);
        _display.Do("keydown d");
        game.Until(() => ShowsFlameOnTheLeft);
        _display.Do("keyup d");

        game.Until(() => !ShowsShotsAbove);
        _display.Do($"mousemove {MiddleX} 40 mousedown 1");
        game.Until(() => ShowsShotsAbove);
        _display.Do("mouseup 1");

        Assert.Equal(0, game.Quit());
        Assert.DoesNotContain("Error", game.LogFile);
    }

    private static bool IsWhiteOrCyan(int red, int green, int blue) => green > 200 && blue > 200;

    /// <summary>Looks at every second pixel of a rectangle, each way.</summary>
    private int Count(int left, int top, int width, int height, Func<int, int, int, bool> matches) =>
        _display.Pixels(left, top, width, height, step: 2).Count(
            color => matches(color >> 16, (color >> 8) & 0xFF, color & 0xFF));
}
