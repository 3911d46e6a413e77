/*
 * Starts the game as a separate process on the same data folder, kills it, and relaunches the
 * test's own game on what is left. PlayAndKill watches for temporary save files to choose its
 * moment and tells whether one was left behind. After each kill the saves have to load without
 * warnings, and the number of matches may not fall.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Velmoria.Game.Tests;

/// <summary>Kills a real process that is playing, mostly in the middle of writing a save.</summary>
public sealed class KillTests(ITestOutputHelper output)
{
    [Fact]
    public void Every_save_file_loads_after_a_kill_and_progress_never_goes_back()
    {
        var random = new Random(3);
        using var run = new GameRun();
        var saves = SaveSystemUtils.SavePath;
        var (kills, midWrite, matches, continued) = (Soak.Size(brief: 3, full: 100), 0, 0, 0);
        for (var kill = 0; kill < kills; kill++)
        {
            // Asked before the relaunch, since the answer decides whether the process is told to
            // continue.
            var continues = GameSessionSaveSystem.HasSession();
            continued += continues ? 1 : 0;
            // One kill in three waits for a write of the session file; the others take a temporary
            // file of whatever name.
            run.Relaunch(
                () => midWrite += PlayAndKill(run.DataFolder, saves, continues, aimsAtRun: kill % 3 == 1, random) ? 1 : 0);
            run.Seconds(1);

            Assert.Empty(run.Warnings);
            Assert.Empty(Directory.GetFiles(saves, "*.damaged*"));
            // A session file that exists also has to load.
            Assert.Equal(GameSessionSaveSystem.HasFile(), GameSessionSaveSystem.HasSession());
            Assert.True(GameStatsSaveSystem.Data.GameplayMatches >= Math.Max(matches, 1));
            matches = GameStatsSaveSystem.Data.GameplayMatches;
        }

        output.WriteLine($"{kills} kills, {midWrite} of them with a file half written; {continued} runs were continued");
    }

    /// <summary>Tells whether a write was cut short.</summary>
    private static bool PlayAndKill(string data, string saves, bool continues, bool aimsAtRun, Random random)
    {
        // Leftovers of an earlier kill would look like a write in progress and spoil the result.
        Array.ForEach(Directory.GetFiles(saves, "*.tmp"), File.Delete);
        string[] arguments = [Path.Combine(AppContext.BaseDirectory, "Velmoria.Dev.dll"), "play", "--data", data];
        var start = new ProcessStartInfo("dotnet", continues ? [.. arguments, "--continue"] : arguments)
        {
            RedirectStandardOutput = true,
        };
        using var game = Process.Start(start)!;

        // A launch writes several files before the run writes its first.
        var (watched, writesToLetPass) = aimsAtRun ? ("Game Session*.tmp", random.Next(2)) : ("*.tmp", random.Next(9));
        var wasWriting = false;
        // Counts the moments when a temporary file appears. Starting from 0 the loop stops at the
        // first write, and from 2 at the third. It polls without a pause so as not to miss a short
        // write, and gives up after 20 seconds or when the game has exited.
        for (var clock = Stopwatch.StartNew(); writesToLetPass >= 0 && !game.HasExited && clock.Elapsed.TotalSeconds < 20;)
        {
            var isWriting = Directory.EnumerateFiles(saves, watched).Any();
            writesToLetPass -= isWriting && !wasWriting ? 1 : 0;
            wasWriting = isWriting;
        }

        // One time in four the kill comes up to 399 ms later, so that it can also fall between
        // writes.
        if (random.Next(4) == 0)
            Thread.Sleep(random.Next(400));
        game.Kill();
        // The files are looked at only after the process has ended and can no longer change them.
        game.WaitForExit();
        return Directory.EnumerateFiles(saves, "*.tmp").Any();
    }
}
