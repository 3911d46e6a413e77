using System.Diagnostics;
using Velmoria.Desktop;

namespace Velmoria.Dev;

/// <summary>Times the real executable, from the start of its process until it has shown the title screen.</summary>
internal static class StartBench
{
    private const int Launches = 3;

    public static Figure[] Measure(string content)
    {
        double median = Enumerable.Range(0, Launches).Select(_ => Launch(content)).Order().ElementAt(Launches / 2);
        return [new("startMs", median, "ms from starting the game to its title screen (at most 2,000)")];
    }

    private static double Launch(string content)
    {
        var data = Directory.CreateTempSubdirectory("velmoria-bench-");
        string[] arguments =
            [typeof(GlWindow).Assembly.Location, "--windowed", "1280x720", "--data", data.FullName, "--content", content];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true };
        if (OperatingSystem.IsLinux() && !start.Environment.ContainsKey("DISPLAY"))
            start.Environment.TryAdd("SDL_VIDEO_DRIVER", "offscreen");

        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            string log = "";
            while (!log.Contains(DesktopHost.ReadyMessage))
                log += game.StandardError.ReadLine() ?? throw new InvalidOperationException($"The game did not start: {log}");
            return clock.Elapsed.TotalMilliseconds;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }
}
