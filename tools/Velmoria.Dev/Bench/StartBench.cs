/*
 * Publishes the game once, launches it five times and reports the median time to its ready
 * message. Each launch reads the game's standard error until that message appears, then kills the
 * process. A failed publish or a game that ends early throws, so no figure is given for it.
 */
using System.Diagnostics;
using Velmoria.Desktop;

namespace Velmoria.Dev;

/// <summary>
/// Times the executable as it is shipped, compiled ahead of time by <c>dotnet publish</c>, from the start of its process until it
/// has shown the title screen.
/// </summary>
internal static class StartBench
{
    private const int Launches = 5;

    public static Figure[] Measure(string content)
    {
        var game = Publish();
        // Sorted, the element at 5 / 2 = 2 is the third of five, so one slow launch, such as a
        // first with cold disk caches, does not set the result.
        double median = Enumerable.Range(0, Launches).Select(_ => Launch(game, content)).Order().ElementAt(Launches / 2);
        return [new("startMs", median, "ms from starting the game to its title screen (at most 1,000)")];
    }

    /// <summary>Gives the published executable's assembly.</summary>
    private static string Publish()
    {
        var folder = Path.Combine(Repository.Root, "artifacts", "published");
        var project = Path.Combine(Repository.Root, "src", "Velmoria.Desktop");
        var publish = new ProcessStartInfo("dotnet", ["publish", project, "-c", "Release", "-o", folder, "--nologo", "-v", "quiet"])
        {
            RedirectStandardOutput = true,
        };
        // The output is read to its end before waiting, because a child that fills the pipe would
        // block and never exit.
        using var process = Process.Start(publish)!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? Path.Combine(folder, Path.GetFileName(typeof(GlWindow).Assembly.Location))
            : throw new InvalidOperationException($"The game could not be published: {output}");
    }

    private static double Launch(string executable, string content)
    {
        // A fresh folder for each launch, so that none finds data left by the one before.
        var data = Directory.CreateTempSubdirectory("velmoria-bench-");
        string[] arguments = [executable, "--windowed", "1280x720", "--data", data.FullName, "--content", content];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardError = true };
        if (OperatingSystem.IsLinux() && !start.Environment.ContainsKey("DISPLAY"))
            start.Environment.TryAdd("SDL_VIDEO_DRIVER", "offscreen");

        // Started before the process is, so that creating it and loading the runtime count too.
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            string log = "";
            // ReadLine gives null once the stream has closed, which means the game ended before it
            // was ready.
            while (!log.Contains(DesktopHost.ReadyMessage))
                log += game.StandardError.ReadLine() ?? throw new InvalidOperationException($"The game did not start: {log}");
            return clock.Elapsed.TotalMilliseconds;
        }
        finally
        {
            // Kill only asks for the end. Waiting for it keeps the game from still using the
            // folder while it is deleted.
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }
}
