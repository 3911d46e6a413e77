/*
 * Drives the planet log from the title screen with four input devices in turn: a harvest count in
 * the save must uncover one entry, and pressing it must fill the details and the preview.
 */
namespace Velmoria.Game.Tests;

public sealed class PlanetLogTests
{
    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Gamepad)]
    [InlineData(Device.Touch)]
    public void The_log_names_only_harvested_kinds_and_lets_them_be_starred(Device device)
    {
        using var run = new GameRun();
        // Saved before the relaunch, so that the title screen comes up with the harvest already on
        // record.
        GameStatsSaveSystem.Data.PlanetsDepleted[Content.Load<PlanetKind>("planet-aurelia").Id] = 3;
        GameStatsSaveSystem.Save();
        run.Relaunch();
        run.AwaitScreen("TitleScreen");
        var hands = run.HandsOn(device);
        hands.Press("TitleScreen/PlanetLog");
        run.AwaitScreen("PlanetLogScreen");
        Assert.Contains("Uncharted world", Details());

        // Fails on two uncovered entries as well as on none.
        var charted = Assert.Single(Scene.FindAll<PlanetLogEntry>(), entry => !entry.IsObscured);
        hands.Press(charted.GetInChildren<TitleScreenPlanetSelector>()!.Object);
        run.Seconds(0.3);

        Assert.Contains("Aurelia", Details());
        Assert.Contains("Harvested 3 times", Details());
        Assert.Equal("Aurelia", Scene.Find<PlanetLivePreview>()!.CurrentKind!.Title);
        Assert.Same(charted.Kind, Scene.Find<PlanetLivePreviewInUiScreenHandler>()!.PlanetKind);

        // Searches the scene afresh on each call, so it sees the text before and after the press.
        static IEnumerable<string> Details() =>
            Scene.Find<PlanetDetails>()!.GetAllInChildren<Label>().Select(label => label.Text);
    }
}
