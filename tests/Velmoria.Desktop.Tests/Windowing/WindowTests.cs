/*
 * Plays a small scene in the real executable on a virtual display, with xdotool as the user and
 * pixel colours as the only view of the scene. The steps depend on each other: the window is
 * resized and moved to the corner first, so that later points on the display are also points in
 * the window.
 */
namespace Velmoria.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private const int Red = 0xFF0000, Green = 0x00FF00, Blue = 0x0000FF;

    /// <summary>Two buttons on blue, one above the other. Each destroys its own picture when it is clicked.</summary>
    private const string Scene = """
        tile: !Template
          params: {place: center, color: "#ffffff"}
          rect: {anchor: $place}
          Image: {color: $color}
          Button:
          ClickAction: {calls: [self@Image.Destroy]}
        scene: !Template
          children:
            Camera: {Camera: {main: true, background: "#0000ff"}}
            Canvas:
              rect: {}
              Canvas:
              children:
                Upper: {base: tile, $place: 0 0.5 0.5 1, $color: "#ff0000"}
                Lower: {base: tile, $place: 0 0 0.5 0.5, $color: "#00ff00"}
        """;

    private readonly VirtualDisplay _display = new();

    public void Dispose() => _display.Dispose();

    [Fact]
    public void Real_keys_and_clicks_change_what_is_shown_and_no_window_size_does_harm()
    {
        // These files replace the shipped content, so input.yaml has to be copied in for the keys
        // to work.
        using var game = new GameProcess(_display, $"--windowed {VirtualDisplay.Width}x{VirtualDisplay.Height}", new()
        {
            ["scene.yaml"] = Scene,
            ["input.yaml"] = File.ReadAllText(Path.Combine(TestRun.ContentFolder, "input.yaml")),
            ["keys.yaml"] = "SaveKeys: !SaveKeys {}",
        });
        game.Until(() => Pixel(300, 200) == Red && Pixel(300, 500) == Green && Pixel(900, 200) == Blue);
        var window = _display.Do("search --name Velmoria");

        // The window shrinks to a single pixel and is then hidden and shown again; the game has to
        // survive all of it.
        _display.Do($"windowsize {window} 1 1 sleep 0.3 windowunmap {window} sleep 0.3 windowmap {window}");
        _display.Do($"windowsize {window} 800 600 windowmove {window} 0 0 windowfocus {window}");
        // At 800x600 the quarters meet at (400, 300), and the probes lie 10 pixels from there.
        game.Until(() => Pixel(390, 290) == Red && Pixel(390, 310) == Green && Pixel(410, 290) == Blue);

        _display.Do("mousemove 200 100 click 1");
        game.Until(() => Pixel(200, 100) == Blue);
        // The click must have reached the upper button alone.
        Assert.Equal(Green, Pixel(200, 500));

        // Down moves the selection to the lower button and Return clicks it, without the mouse.
        _display.Do("key Down sleep 0.3 key Return");
        game.Until(() => Pixel(200, 500) == Blue);

        Assert.Equal(0, game.Quit());
        // GameProcess sets the audio driver to none, so the log has to mention the silence.
        Assert.Contains("runs silent", game.LogFile);
        Assert.DoesNotContain("Error", game.LogFile);
    }

    private int Pixel(int x, int y) => _display.Pixel(x, y);
}
