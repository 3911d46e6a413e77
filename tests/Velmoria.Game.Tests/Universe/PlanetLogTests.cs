namespace Velmoria.Game.Tests;

public sealed class PlanetLogTests
{
    [Fact]
    public void TheLogNamesOnlyTheKindsThatWereHarvested()
    {
        using var run = new GameRun();
        GameStatsSaveSystem.Data.PlanetsDepleted[Content.Load<PlanetKind>("planet-aurelia").Id] = 3;
        GameStatsSaveSystem.Save();
        run.Relaunch();
        run.AwaitScreen("TitleScreen");
        run.Mouse.Press("TitleScreen/PlanetLog");
        run.AwaitScreen("PlanetLogScreen");
        Assert.Contains("Uncharted world", Details());

        run.Host.Input.Tap(Key.Down);
        run.Seconds(0.3);

        Assert.Contains("Aurelia", Details());
        Assert.Contains("Harvested 3 times", Details());
        Assert.Equal("Aurelia", Scene.Find<PlanetLivePreview>()!.CurrentKind!.Title);
        Assert.Single(Scene.FindAll<PlanetLogEntry>(), entry => !entry.IsObscured);

        static IEnumerable<string> Details() => Scene.Find<PlanetDetails>()!.GetAllInChildren<Label>().Select(label => label.Text);
    }
}
