/*
 * Checks saving to and loading from the cloud: between two machines, with unusable data and with
 * failing requests. The screens or the Cloud component start a transfer, and the tests wait for it
 * by running the game before they look at popups, warnings or save files.
 */
using Velmoria.Offline;
using static Velmoria.Game.Tests.ServiceRuns;

namespace Velmoria.Game.Tests;

public sealed class CloudSaveTests
{
    private static GooglePlayGamesCloudSaveSystem Cloud => Scene.Find<GooglePlayGamesCloudSaveSystem>()!;

    [Fact]
    public void A_save_from_one_machine_loads_on_another_with_its_playtime()
    {
        var shared = Directory.CreateTempSubdirectory("velmoria-cloud-");
        // Points a machine's cloud at the shared folder. It is passed as the prepare step, so the
        // setting is in place before the game's services read it.
        void UseSharedFolder(HeadlessHost host) =>
            SafeFile.WriteAllText(
                Path.Combine(host.DataFolder, "Services", "settings.json"), Json.Write(new { CloudFolder = shared.FullName }));

        // The first run is disposed at the end of this block, before the second starts, so the two
        // machines are never running together.
        using (var first = new GameRun(prepare: UseSharedFolder))
        {
            GameStatsSaveSystem.Data.CosmicOre = 77;
            first.Seconds(20);
            first.Open("AccountScreen");
            first.Mouse.Press("AccountScreen/Save");
            first.Until(() => ScenePath.TextOf("AccountScreen/LastSaved").StartsWith("Last saved on"));
        }

        using var second = new GameRun(prepare: UseSharedFolder);
        // An unforced save from the fresh machine must be skipped with a warning and no window,
        // even with showUi on. If it went through, the 77 ore loaded below would be lost.
        Cloud.SaveGameData(showUi: true, isForcingSave: false);
        second.Seconds(0.5);
        Assert.Contains(second.Warnings, warning => warning.StartsWith("Skipped cloud save"));
        Assert.False(IsOpen("Loading") || IsOpen("Popup"));

        second.Open("AccountScreen");
        second.Mouse.Press("AccountScreen/Load");
        second.Mouse.Press("LoadPanel/Replace");
        second.Mouse.Press("ReloadPanel/Reload");
        second.Relaunch();
        Assert.Equal(77, GameStatsSaveSystem.Data.CosmicOre);
        // The first machine played for 20 seconds; the margin covers its time in the menus and the
        // second machine's own.
        Assert.InRange(Cloud.GetTotalPlaytimeSpan().TotalSeconds, 20, 30);
        shared.Delete(recursive: true);
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("garbage")]
    [InlineData("partial")]
    public void An_unusable_cloud_save_changes_no_local_file(string kind)
    {
        using var run = new GameRun();
        // Three ways to fail: no bytes at all, bytes that do not decode, and a proper encoding in
        // which only an empty Stats is set.
        var bytes = kind switch
        {
            "garbage" => "certainly not a save"u8.ToArray(),
            "partial" => SaveCodec.Encode(new CombinedSavedData { Stats = [] }),
            _ => [],
        };
        var upload = App.Online.SavedGames.Commit(new SavedGame("Save"), bytes);
        run.Until(() => upload.IsCompleted);
        // Taken after the upload and just before the load, so any difference comes from the load
        // alone.
        var saves = SaveFiles();

        Cloud.LoadGameData(showUi: true);
        run.AwaitScreen("Popup");
        Assert.Equal("Could not load", ScenePath.TextOf("Popup/Title"));
        Assert.False(IsOpen("Loading") || IsOpen("ReloadPanel"));
        Assert.Equal(saves, SaveFiles());
    }

    [Theory]
    [InlineData(Request.OpenSavedGame, true)]
    [InlineData(Request.CommitSavedGame, true)]
    [InlineData(Request.CommitSavedGame, false)]
    public void A_failed_save_shows_its_popup_only_when_asked_to(Request failing, bool showUi)
    {
        using var run = new GameRun();
        Requests.Failing.Add(failing);
        Cloud.SaveGameData(showUi, isForcingSave: false);
        run.Seconds(0.5);

        Assert.Contains("Timeout error while saving Save!", run.Warnings);
        // The popup follows showUi, while the loading window must be gone in both cases.
        Assert.Equal((showUi, false), (IsOpen("Popup"), IsOpen("Loading")));
    }
}
