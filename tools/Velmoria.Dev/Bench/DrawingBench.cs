using Velmoria.Desktop;

namespace Velmoria.Dev;

/// <summary>Plays the full <see cref="Brawl"/> and draws it with glow, on Mesa's software driver where there is one.</summary>
internal static class DrawingBench
{
    private const int Frames = 200;

    /// <summary>The slowest rate allowed, at which a frame also holds the most physics steps.</summary>
    private const double FrameTime = 1 / 30.0;

    public static Figure[] Measure(string content, string? picture)
    {
        GlWindow.PreferSoftwareDriver();
        using var window = GlWindow.CreateHidden(Int2.One);
        using var brawl = new Brawl(content, FrameTime, new GlDevice(window, onScreen: false)) { Size = FightBench.FullSize };
        PostProcessing.Instance.IsGlowEnabled = true;
        Graphics.IsEnabled = false;
        brawl.Run(FightBench.Settling);
        Graphics.IsEnabled = true;
        while (Graphics.RehearseNextMaterial())
            window.Gl.Finish();
        brawl.Run(1);
        window.Gl.Finish();

        int drawCalls = 0;
        var times = new double[Frames];
        for (int i = 0; i < Frames; i++)
        {
            times[i] = Timing.Milliseconds(DrawFrame);
            drawCalls = Math.Max(drawCalls, Graphics.DrawCalls);
        }

        if (picture is not null)
            File.WriteAllBytes(picture, Graphics.Capture().EncodePng());
        return
        [
            new("drawCalls", drawCalls, "draw calls in the fight's busiest frame (at most 80)"),
            new("worstDrawnMs", times.Max(), "ms for the worst drawn frame"),
            new("softwareFps", 1000 / times.Average(), $"frames a second at 1280x720 on {window.DriverName} (at least 60)"),
        ];

        void DrawFrame()
        {
            brawl.Frame();
            window.Gl.Finish();
        }
    }
}
