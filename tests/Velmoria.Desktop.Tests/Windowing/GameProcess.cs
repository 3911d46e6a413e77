using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Velmoria.Desktop.Tests;

/// <summary>The real executable, started from a working directory and with a data folder of its own.</summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("velmoria-game-");
    private readonly ConcurrentQueue<string> _errorLines = new();
    private readonly Process _process;

    /// <param name="display">Null starts it where there is no display.</param>
    /// <param name="files">Content to play in place of the shipped one, by file name.</param>
    /// <param name="environment">Further environment variables.</param>
    public GameProcess(
        VirtualDisplay? display,
        string arguments,
        Dictionary<string, string>? files = null,
        Dictionary<string, string>? environment = null)
    {
        foreach (var (name, text) in files ?? [])
        {
            var file = new FileInfo(Path.Combine(_folder.FullName, "fixture", name));
            file.Directory!.Create();
            File.WriteAllText(file.FullName, text);
        }

        var executable = Path.Combine(AppContext.BaseDirectory, "Velmoria.Desktop.dll");
        var content = files is null ? "" : "--content fixture";
        var start = new ProcessStartInfo("dotnet", $"\"{executable}\" --data data {content} {arguments}")
        {
            WorkingDirectory = _folder.FullName,
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display?.Name,
                ["WAYLAND_DISPLAY"] = "none",
                ["SDL_VIDEO_DRIVER"] = null,
                ["SDL_AUDIO_DRIVER"] = "none",
            },
        };
        foreach (var (name, value) in environment ?? [])
            start.Environment[name] = value;

        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) => _errorLines.Enqueue(line.Data ?? "");
        _process.BeginErrorReadLine();
    }

    public string StandardError => string.Join('\n', _errorLines).Trim();

    public string LogFile => File.ReadAllText(Path.Combine(_folder.FullName, "data", "velmoria.log"));

    /// <summary>Waits while the game runs until something holds.</summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var clock = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(clock.Elapsed < Patience && !_process.HasExited, $"Never true: {what}\n{StandardError}");
            Thread.Sleep(20);
        }
    }

    /// <summary>Waits for the game to end by itself, and returns its exit code.</summary>
    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), $"The game is still running.\n{StandardError}");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Asks the game to quit, as closing its window does, and returns its exit code.</summary>
    public int Quit()
    {
        _process.Terminate();
        return WaitForExit();
    }

    public void Dispose()
    {
        _process.Terminate();
        _process.Dispose();
        _folder.Delete(recursive: true);
    }
}
