namespace Velmoria.Game.Tests;

/// <summary>The shipped game on the headless host, from its title screen on.</summary>
public sealed class GameRun : TestRun
{
    /// <param name="yaml">Added to the shipped content. An entry replaces the shipped one of its id.</param>
    /// <param name="firstLaunch">Leaves the age gate, the terms and the tutorial to be met.</param>
    public GameRun(string yaml = "", int seed = 1, bool firstLaunch = false, Action<HeadlessHost>? prepare = null)
        : base(ShippedContent.With(yaml), seed, prepare)
    {
        if (!firstLaunch)
            Staging.SkipIntroductions();
        AwaitScreen("TitleScreen");
    }

    public Player Player => Staging.Player;

    public Hands Mouse => HandsOn(Device.Mouse);

    /// <summary>A run that has just begun, in which no wave comes unless the test calls for it.</summary>
    public static GameRun InQuietMatch(int stage = 1, string? ship = null, string yaml = "", int seed = 1)
    {
        var run = new GameRun(yaml, seed);
        run.BeginMatch(stage, ship);
        Staging.HoldWaves();
        return run;
    }

    public Hands HandsOn(Device device) => new(Host.Input, () => Frames(), device);

    public void BeginMatch(int stage = 1, string? ship = null) => Staging.BeginMatch(Mouse, stage, ship);

    public void Open(string screen) => Staging.Open(Mouse, screen);

    public void AwaitScreen(string screen) => Staging.AwaitScreen(Mouse, screen);

    /// <summary>Saves as a cleared wave does, quits, launches again and presses Continue.</summary>
    public void SaveQuitAndContinue()
    {
        Scene.Find<GameSessionSaveHandler>()!.SaveSessionWithStats();
        Relaunch();
        Mouse.Press("TitleScreen/Continue");
        AwaitScreen("GameplayScreen");
    }
}
