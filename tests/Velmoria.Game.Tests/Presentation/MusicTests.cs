namespace Velmoria.Game.Tests;

public sealed class MusicTests
{
    private static MusicHandler Handler => Scene.Find<MusicHandler>()!;

    private static string? Track => Handler.CurrentMusic?.Name;

    private static float Pitch => AudioSystem.Instance.CurrentMusicPlaying!.Bus!.Pitch;

    [Fact]
    public void The_music_follows_the_run()
    {
        using var run = new GameRun();
        Assert.Equal("music.title", Track);
        run.BeginMatch();
        Assert.Equal("music.explore", Track);

        run.Player.Health.SetHpRatio(0.2f, expandMaxHealth: false);
        run.Player.Health.SetHpRatio(0.3f, expandMaxHealth: false);
        Assert.Equal("music.low-hp", Track);
        run.Player.Health.SetHpRatio(1f, expandMaxHealth: false);
        Assert.Equal("music.explore", Track);

        EnemySpawner.Instance.SpawnWaveBasedOnBiome(1f, 1f, AlienWaveSource.NormalWave);
        EnemySpawner.Instance.SpawnWaveBasedOnBiome(1f, 1f, AlienWaveSource.SpecialWave);
        run.Player.Health.SetHpRatio(0.2f, expandMaxHealth: false);
        Assert.Equal("music.wave", Track);

        GameOverSystem.Instance.ShowSurvivalFrame();
        StaticEvents.Raise<CosmicRingHandler>(nameof(CosmicRingHandler.OnCosmicRingStopCharge));
        Assert.Equal("music.survived", Track);
    }

    [Fact]
    public void The_pause_slows_the_music_only_while_it_is_open()
    {
        using var run = GameRun.InQuietMatch();
        run.Mouse.Back();
        run.AwaitScreen("PauseScreen");
        Assert.Equal(0.5f, Pitch);

        run.Mouse.Press("PauseScreen/Resume");
        run.AwaitScreen("GameplayScreen");
        Handler.PitchMusicToNormal(pauseMenu: true);
        Assert.Equal(1f, Pitch);
    }
}
