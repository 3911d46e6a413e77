/*
 * Gives the online service tests short ways to reach the services, save and screens of the running
 * game, and to drive a match to its end or back to the title. The lookups go through the current
 * scene and App, so they need a GameRun that has started.
 */
using Velmoria.Offline;

namespace Velmoria.Game.Tests;

/// <summary>What the tests of the online services share.</summary>
internal static class ServiceRuns
{
    public static Switchboard Requests => ((OfflineServices)App.Online).Switchboard;

    public static GdprConsentSave Consent => Scene.Find<GdprConsentSaveSystem>()!.ConsentSave;

    public static bool IsOpen(string screen) => ScenePath.Find(screen).Require<UIScreen>().IsOpen;

    /// <summary>The game at its title screen, served this in place of the shipped remote configuration.</summary>
    public static GameRun WithConfig(string json) => new(prepare: host =>
    {
        // The file has to lie under services inside the very folder that is handed to
        // OfflineServices below.
        var folder = Path.Combine(host.DataFolder, "config");
        SafeFile.WriteAllText(Path.Combine(folder, "services", "remote-config.json"), json);
        host.Online = new OfflineServices(host.DataFolder, folder);
    });

    /// <summary>Every save file's name and bytes.</summary>
    public static string[] SaveFiles() =>
    [
        .. Directory.GetFiles(SaveSystemUtils.SavePath).Order()
            .Select(file => $"{file} {Convert.ToHexString(File.ReadAllBytes(file))}"),
    ];

    public static T Await<T>(this GameRun run, Task<T> request)
    {
        // Frames have to keep running while the request is pending. Once it is complete, Result
        // returns without blocking, and a failed request throws here.
        run.Until(() => request.IsCompleted);
        return request.Result;
    }

    public static void EndMatch(this GameRun run, bool survived = false)
    {
        if (survived)
            GameOverSystem.Instance.ShowSurvivalFrame();
        else
            GameOverSystem.Instance.ShowGameOverFrame(run.Player);
        run.AwaitScreen("GameOverScreen");
    }

    public static void ReloadToTitle(this GameRun run)
    {
        GameManager.ReloadGame(GameManager.StartAction.TitleScreen);
        run.Frames(2);
        run.AwaitScreen("TitleScreen");
    }
}
