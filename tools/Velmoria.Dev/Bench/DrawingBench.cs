using System.Diagnostics;
using Velmoria.Desktop;

namespace Velmoria.Dev;

/// <summary>Plays the full <see cref="Brawl"/> and draws it with glow, on Mesa's software driver where there is one.</summary>
internal static class DrawingBench
{
    private const int Frames = 200;

    /// <summary>The slowest rate allowed, at which a frame also holds the most physics steps.</summary>
    private const double FrameTime = 1 / 30.0;

    /// <param name="passes">Also prints where the first and a later drawn frame go, call by call.</param>
    public static Figure[] Measure(string content, string? picture, bool passes = false)
    {
        GlWindow.PreferSoftwareDriver();
        using var window = GlWindow.CreateHidden(Int2.One);
        var device = new GlDevice(window, onScreen: false);
        using var brawl = new Brawl(content, FrameTime, device) { Size = FightBench.FullSize };
        PostProcessing.Instance.IsGlowEnabled = true;
        Graphics.IsEnabled = false;
        brawl.Run(FightBench.Settling);
        Graphics.IsEnabled = true;
        if (passes)
            PrintFirstFrame(brawl, device);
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
        if (passes)
            PrintPasses(brawl, device);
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

    /// <summary>
    /// The first drawn frame, call by call, beside the next one: what a first draw costs more is the driver building its code for
    /// that state, and uploading textures. Point <c>MESA_SHADER_CACHE_DIR</c> at an empty folder to see a machine's first launch.
    /// </summary>
    private static void PrintFirstFrame(Brawl brawl, GlDevice device)
    {
        var frames = new List<Dictionary<string, double>>();
        for (int i = 0; i < 2; i++)
        {
            device.Profile = new GlProfile();
            brawl.Frame();
            frames.Add(device.Profile.Entries.ToDictionary(entry => entry.Name, entry => entry.Milliseconds));
            device.Profile = null;
        }

        Console.WriteLine($"{"the first drawn frame, each call waited for",-64}{"first",8}{"next",8}");
        foreach (var (name, milliseconds) in frames[0].OrderByDescending(pair => pair.Value))
            Console.WriteLine($"{name,-64}{milliseconds,8:0.000}{frames[1].GetValueOrDefault(name),8:0.000}");
        Console.WriteLine($"{"all",-64}{frames[0].Values.Sum(),8:0.000}{frames[1].Values.Sum(),8:0.000}");
    }

    private static void PrintPasses(Brawl brawl, GlDevice device)
    {
        const int frames = 50;
        FrameProfile.IsRecording = true;
        double waits = 0;
        TimeSpan processor = Process.GetCurrentProcess().TotalProcessorTime;
        for (int i = 0; i < frames; i++)
        {
            brawl.Frame();
            waits += Timing.Milliseconds(device.Finish);
        }
        processor = Process.GetCurrentProcess().TotalProcessorTime - processor;
        FrameProfile.IsRecording = false;
        Console.WriteLine($"{"a drawn frame, by phase",-64}{"ms",8}");
        foreach (var (phase, milliseconds) in FrameProfile.Phases)
            Console.WriteLine($"{phase,-64}{milliseconds / frames,8:0.000}");
        Console.WriteLine($"{"the card finishing",-64}{waits / frames,8:0.000}");

        // The software driver draws on many threads: what they take in all varies far less with the machine's load than the time.
        Console.WriteLine($"{"processor time of all threads",-64}{processor.TotalMilliseconds / frames,8:0.000}");

        device.Profile = new GlProfile();
        for (int i = 0; i < frames; i++)
            brawl.Frame();
        var entries = device.Profile.Entries.OrderByDescending(entry => entry.Milliseconds).ToList();
        device.Profile = null;

        Console.WriteLine($"{"a drawn frame, each call waited for",-56}{"ms",8}{"calls",8}{"quads",8}{"Mpixels",9}");
        foreach (var (name, milliseconds, calls, quads, pixels) in entries)
        {
            Console.WriteLine(
                $"{name,-56}{milliseconds / frames,8:0.000}{(double)calls / frames,8:0.0}{(double)quads / frames,8:0}{pixels / 1e6 / frames,9:0.000}");
        }
        Console.WriteLine($"{"all",-64}{entries.Sum(entry => entry.Milliseconds) / frames,8:0.000}");
    }
}
