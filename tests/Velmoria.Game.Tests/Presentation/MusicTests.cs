/*
 * Checks which track plays as the run changes, and how the pause and the final wave alter its
 * sound. Tracks are compared by the name of the handler's current music, while pitch, low pass and
 * distortion are read from the bus of the music now playing. Both are looked up afresh at each
 * reading, so they stay right when the track changes in the middle of a test.
 */
namespace Velmoria.Game.Tests;

public sealed class MusicTests
{
    private static MusicHandler Handler => Scene.Find<MusicHandler>()!;

    private static string? Track => Handler.CurrentMusic?.Name;

    private static AudioBus Bus => AudioSystem.Instance.CurrentMusicPlaying!.Bus!;

    private static float Pitch => Bus.Pitch;

    [Fact]
    public void The_music_follows_the_run()
    {
        using var run = new GameRun();
        Assert.Equal("music.title", Track);
        run.BeginMatch();
        Assert.Equal("music.explore", Track);

        run.Player.Health.SetHpRatio(0.2f, expandMaxHealth: false);
        // A rise from 0.2 to 0.3 still counts as low, so the track must not fall back yet.
        run.Player.Health.SetHpRatio(0.3f, expandMaxHealth: false);
        Assert.Equal("music.low-hp", Track);
        run.Player.Health.SetHpRatio(1f, expandMaxHealth: false);
        Assert.Equal("music.explore", Track);

        EnemySpawner.Instance.SpawnWaveBasedOnBiome(1f, 1f, AlienWaveSource.NormalWave);
        EnemySpawner.Instance.SpawnWaveBasedOnBiome(1f, 1f, AlienWaveSource.SpecialWave);
        // Health turns low after the waves have come: the wave's music outranks that of low
        // health.
        run.Player.Health.SetHpRatio(0.2f, expandMaxHealth: false);
        Assert.Equal("music.wave", Track);

        GameOverSystem.Instance.ShowSurvivalFrame();
        // A late event from the ring must not take the music away from the results.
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
        Assert.Equal(1f, Pitch);
        Assert.Equal(MusicHandler.DefaultLowPass, Bus.LowPassCutoff);
    }

    [Fact]
    public void The_final_wave_bends_the_music_under_the_pause_too_and_lets_go_from_its_full_bend()
    {
        // A minute into the final wave's two: p = 0.5 eased in = 0.25, so pitch 1 + 0.05 x 0.25 and distortion 0.2 x 0.25.
        using var run = GameRun.InQuietMatch();
        GameSessionTimeCounter.Instance.MatchElapsedSeconds = EnemySpawner.Instance.GetNextFinalWaveSpawnTime() + 60f;
        EnemySpawner.Instance.SpawnWaveBasedOnBiome(1f, 1f, AlienWaveSource.FinalWave);
        run.Frames();
        Assert.Equal(1.0125f, Pitch, 0.001f);

        run.Mouse.Back();
        run.AwaitScreen("PauseScreen");
        // In a quiet match the pause halves the pitch; here the bend of the final wave stays and
        // only the low pass tells of the pause.
        Assert.Equal(1.0125f, Pitch, 0.001f);
        Assert.Equal(1000f, Bus.LowPassCutoff);
        run.Mouse.Press("PauseScreen/Resume");
        run.AwaitScreen("GameplayScreen");
        Assert.Equal(1.0125f, Pitch, 0.001f);
        Assert.Equal(0.05f, Bus.Distortion, 0.005f);

        GameOverSystem.Instance.ShowSurvivalFrame();
        List<float> distortions = [];
        for (int i = 0; i < 40; i++)
        {
            run.Frames();
            distortions.Add(Bus.Distortion);
        }

        // Skips the readings near 0.05 from before the release. The ramp then starts just under
        // the full 0.2, not at the 0.05 reached so far, and has to end at exactly zero.
        var ramp = distortions.SkipWhile(value => value < 0.1f).ToList();
        Assert.InRange(ramp[0], 0.19f, 0.1999f);
        Assert.Equal(0f, ramp[^1]);
        Assert.Equal(1f, Pitch, 0.00001f);
    }
}
