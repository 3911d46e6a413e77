/*
 * Breaks the game's files, or the place they are written to, and checks that it still launches and
 * plays. The first test fills the files once, keeps their bytes, and before each launch writes
 * them back with random damage from Mutate. LookAtEverything then visits the screens that read
 * them and continues a run if one is left. The second test makes writing fail from the first
 * launch on and plays through to a retry. Both go by what the game does and keeps, not by how it
 * reads a file.
 */
using System.Text;
using System.Text.RegularExpressions;
using Xunit.Abstractions;

namespace Velmoria.Game.Tests;

/// <summary>Whatever happens to its files or its disk, the game starts and plays.</summary>
public sealed partial class DamagedFileTests(ITestOutputHelper output)
{
    /// <summary>
    /// JSON fragments put in place of a value: wrong types, the limits of int, a huge number, a
    /// broken format string and a far date. They are written raw, so the quotes are part of them.
    /// </summary>
    private static readonly string[] OddValues =
    [
        "null", "-1", "2147483647", "-2147483648", "1e38", "0.5", "true",
        "\"\"", "\"<{0\"", "[]", "{}", "[null]", "\"9999-12-31\"",
    ];

    [Fact]
    public void Mutated_files_never_stop_a_launch_and_unreadable_saves_are_kept()
    {
        // A fixed seed makes the same sequence of random choices on each run of the test.
        var random = new Random(11);
        // The configuration is copied to a temporary folder so that damage does not reach the one
        // in the content folder.
        var config = Directory.CreateTempSubdirectory("velmoria-config-").CreateSubdirectory("services");
        File.Copy(
            Path.Combine(TestRun.ContentFolder, "services", "remote-config.json"),
            Path.Combine(config.FullName, "remote-config.json"));
        using var run =
            new GameRun(prepare: host => host.Online = new Offline.OfflineServices(host.DataFolder, config.Parent!.FullName));
        FillEveryFile(run);
        var saves = SaveSystemUtils.SavePath;
        Dictionary<string, byte[]> originals = [];
        // The originals are read inside the relaunch, at the same point where later launches write
        // their damaged versions.
        run.Relaunch(() =>
            originals = FilesIn(run.DataFolder).Concat(FilesIn(config.FullName)).ToDictionary(path => path, File.ReadAllBytes));

        var (mutations, launches, continued) = (0, 0, 0);
        // The loop counts damaged files rather than launches, so the last launch may carry the
        // total past the goal.
        for (; mutations < Soak.Size(brief: 100, full: 10_000); launches++)
        {
            var broken = new Dictionary<string, byte[]>();
            run.Relaunch(() =>
            {
                // Files that the last launch added, such as kept copies, have to go first, or they
                // could satisfy the check for this launch. The configuration lies outside this
                // folder and is simply overwritten.
                Array.ForEach(FilesIn(run.DataFolder), File.Delete);
                foreach (var (path, bytes) in originals)
                {
                    // About half of the .vlm files stay sound, so that some launches get past
                    // loading and have a run to continue. Other files are damaged each time.
                    var isSpared = path.EndsWith(".vlm") && random.Next(2) == 0;
                    File.WriteAllBytes(path, isSpared ? bytes : broken[path] = Mutate(path, bytes, random));
                }
            });
            mutations += broken.Count;
            continued += LookAtEverything(run) ? 1 : 0;

            // A mutation can happen to give back the same bytes, for example when noise equals
            // what it replaces. Such a file is still readable and need not have been kept.
            var changed = broken.Where(file => file.Key.EndsWith(".vlm") && !file.Value.SequenceEqual(originals[file.Key]));
            foreach (var (path, bytes) in changed)
            {
                // The trailing star matches the save itself and names that extend it. One of them
                // has to hold the damaged bytes unaltered.
                var copies = Directory.GetFiles(saves, Path.GetFileName(path) + "*");
                Assert.Contains(copies, copy => File.ReadAllBytes(copy).SequenceEqual(bytes));
            }
        }

        config.Parent!.Delete(recursive: true);
        output.WriteLine(
            $"{mutations} mutations of {originals.Count} files over {launches} launches, {continued} of which continued a run");
    }

    /// <summary>
    /// Plays from a first launch to a retry while saving fails. For "full" the temporary files lead
    /// to a full device; for "unwritable" a plain file stands where the save folder should be, so
    /// nothing can be created inside it.
    /// </summary>
    [Theory]
    [InlineData("full")]
    [InlineData("unwritable")]
    public void A_disk_that_takes_nothing_is_logged_and_play_goes_on(string trouble)
    {
        using var run = new GameRun(firstLaunch: true);
        var saves = SaveSystemUtils.SavePath;
        Directory.Delete(saves, recursive: true);
        if (trouble == "unwritable")
            File.WriteAllText(saves, "");
        // The links are laid again before each frame, because a save that fails may remove or
        // replace its temporary file.
        var hands = new Hands(run.Host.Input, () =>
        {
            if (trouble == "full")
                FillDisk(saves);
            run.Runtime.Frame();
        });

        var menus = new MenuPilot(run.Host.Input, () => hands.Wait(1e-6), seed: 1);
        menus.StartRun(continues: false);
        // Time stands still once a panel waits for an answer. The loop below answers up to 20 of
        // them, half a second apart, and stops as soon as time runs again.
        hands.WaitUntil(() => Time.Scale == 0f);
        for (var tip = 0; tip < 20 && Time.Scale == 0f; tip++, hands.Wait(0.5))
            menus.AnswerPanel();
        // Saving the session outright makes sure that one write fails during the run, which the
        // check for "Game Session" among the errors relies on.
        Scene.Find<GameSessionSaveHandler>()!.SaveSessionWithStats();
        run.Player.Health.Die();
        hands.Press("GameOverScreen/Retry");
        Staging.AwaitScreen(hands, "GameplayScreen");

        // Time has to run again after the retry, or the failed saves would have left the game
        // paused.
        Assert.Equal(1f, Time.Scale);
        Assert.Contains(run.TakeErrors(), error => error.Contains("Game Session"));
        // Deleting a link removes the link and not the device it leads to. In the other case the
        // blocking file itself is deleted.
        Array.ForEach(trouble == "full" ? FilesIn(saves) : [saves], File.Delete);
    }

    /// <summary>Each save is first written to a temporary name, which here leads to a device that is always full.</summary>
    private static void FillDisk(string saves)
    {
        // The test deletes this folder at its start. The call does nothing where the folder
        // exists.
        Directory.CreateDirectory(saves);
        string[] names = ["Game Session.vlm", "Game Stats.vlm", "Player Stats.vlm", "Game Settings.json", "Consent.json"];
        foreach (var name in names)
        {
            var link = new FileInfo(Path.Combine(saves, name + ".tmp"));
            // LinkTarget is null where there is no link yet. Links still in place are skipped,
            // since creating one over an existing name throws.
            if (link.LinkTarget is null)
                link.CreateAsSymbolicLink("/dev/full");
        }
    }

    private static string[] FilesIn(string folder) => Directory.GetFiles(folder, "*", SearchOption.AllDirectories);

    /// <summary>
    /// Plays enough to have the files written: a finished match, a save from the account screen,
    /// and then a second match. The session is saved near the end, after the game over, so that
    /// there is a run to continue.
    /// </summary>
    private static void FillEveryFile(GameRun run)
    {
        Staging.CompleteProfile();
        run.BeginMatch(StageSystem.Instance.LastStageIndex + 1);
        run.Seconds(2);
        GameOverSystem.Instance.ShowGameOverFrame(run.Player);
        run.Mouse.Press("GameOverScreen/Hangar");
        run.AwaitScreen("LoadoutScreen");
        run.Open("AccountScreen");
        run.Mouse.Press("AccountScreen/Save");
        run.Seconds(1);
        run.BeginMatch(stage: 5);
        run.Seconds(20);
        GameSessionSaveSystem.Instance.SaveCurrentSession();
        GameSettingsSaveSystem.Save();
    }

    /// <summary>Tells whether there was a run to continue.</summary>
    private static bool LookAtEverything(GameRun run)
    {
        // Longer frames mean fewer of them: at 0.05 a second of play takes about 20.
        run.Host.Clock.FrameTime = 0.05;
        run.Seconds(1);
        foreach (var screen in new[] { "MailScreen", "LeaderboardScreen", "AccountScreen" })
            run.Open(screen);
        // Loading from the account is tried only where its button can be reached, which depends on
        // what the damage left.
        if (Hands.CanReach(ScenePath.Find("AccountScreen/Load")))
        {
            run.Mouse.Press("AccountScreen/Load");
            run.Seconds(0.4);
            EventSystemUtilities.SimulateClick(ScenePath.Find("LoadPanel/Replace"));
            run.Seconds(0.5);
            // A load that fails on damaged data must not leave the loading screen open.
            Assert.False(ScenePath.Find("Loading").Require<UIScreen>().IsOpen);
        }

        // Back at the title the game is asked for a session only after the load above has done its
        // work.
        GameManager.ReloadGame(GameManager.StartAction.TitleScreen);
        run.Frames(2);
        var continues = GameSessionSaveSystem.HasSession();
        if (continues)
            GameManager.Instance.ContinuePreviousSession();
        run.Seconds(0.3);
        return continues;
    }

    /// <summary>
    /// Returns a damaged copy and leaves the input as it is. It expects at least one byte, since
    /// flipping a bit reads the byte at the chosen position.
    /// </summary>
    private static byte[] Mutate(string path, byte[] bytes, Random random)
    {
        var at = random.Next(bytes.Length);
        var noise = new byte[random.Next(1, 9)];
        random.NextBytes(noise);

        // Text that still parses reaches further into the game than noise does.
        if (!path.EndsWith(".vlm")
            && random.Next(4) > 0 && JsonValue().Matches(Encoding.UTF8.GetString(bytes)) is { Count: > 0 } values)
        {
            // Group 1 is the value without its key and colon, so the text around it stays valid:
            // {"a": 0.5} can become {"a": null}.
            var (text, value) = (Encoding.UTF8.GetString(bytes), values[random.Next(values.Count)].Groups[1]);
            return Encoding.UTF8.GetBytes(text[..value.Index] + random.Pick(OddValues) + text[(value.Index + value.Length)..]);
        }

        // With 10 bytes, position 4 and 3 bytes of noise, the cases give 4 bytes (cut off), 13
        // (inserted), 10 (overwritten) and 10 (one bit flipped). Overwriting near the end can
        // lengthen the file: position 9 gives 12.
        return random.Next(4) switch
        {
            0 => bytes[..at],
            1 => [.. bytes[..at], .. noise, .. bytes[at..]],
            2 => [.. bytes[..at], .. noise, .. bytes.Skip(at + noise.Length)],
            _ => [.. bytes[..at], (byte)(bytes[at] ^ (1 << random.Next(8))), .. bytes[(at + 1)..]],
        };
    }

    /// <summary>
    /// Matches a key's closing quote and colon, then captures either a quoted string, escapes
    /// included, or a bare number or word. Values that open an array or object do not match, but
    /// simple values keyed inside them do.
    /// </summary>
    [GeneratedRegex(@""":\s*(""(?:[^""\\]|\\.)*""|[-\w.]+)")]
    private static partial Regex JsonValue();
}
