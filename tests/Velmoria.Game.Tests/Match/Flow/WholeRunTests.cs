/*
 * Plays the game from the title screen by mouse, gamepad, keyboard, touch and autopilot, and
 * checks what a player would meet on the way. The manual tests go through StartRunFromTitle, steer
 * through the host's input or the given Hands, and wait for screens or conditions with a time
 * limit. Playthrough drives the autopilot tests by itself from a seed. State lives in the game's
 * shared systems, so a test reads it while its GameRun is open.
 */
namespace Velmoria.Game.Tests;

/// <summary>The shipped scene, played from the title screen through input.</summary>
public sealed class WholeRunTests
{
    [Fact]
    public void A_player_loses_retries_clears_a_wave_quits_and_continues()
    {
        using var run = new GameRun();
        StartRunFromTitle(run, run.Mouse);
        run.Player.Health.ReduceHp(float.MaxValue);
        run.Mouse.Press("GameOverScreen/Retry");
        run.AwaitScreen("GameplayScreen");
        // The retry leaves no session behind, so the wait below ends on a save made by the new
        // match.
        Assert.False(GameSessionSaveSystem.HasSession());

        // Nobody steers the ship here, and it has to outlive the up to 180 seconds until the first
        // save.
        run.Player.Health.InvincibilityStacks++;
        run.Until(GameSessionSaveSystem.HasSession, seconds: 180);
        // Copied before the relaunch, because Saved reads the live record, which changes as the
        // continued match goes on.
        var (seconds, experience) = (Saved.ElapsedSeconds, Saved.Experience);
        run.Relaunch();
        run.Mouse.Press("TitleScreen/Continue");
        run.AwaitScreen("GameplayScreen");

        // The clock may run on while the gameplay screen is awaited, hence the 1.5 seconds of room
        // above the saved time. Falling below it would mean lost progress.
        Assert.InRange(GameSessionTimeCounter.Instance.MatchElapsedSeconds, seconds, seconds + 1.5f);
        Assert.True(run.Player.ExperienceLevel.Exp >= experience);
        Assert.True(EntitySpawner.Instance.GetDefeatedEntities(Content.Load<Tag>("tag-alien")) > 0);
    }

    [Theory]
    [InlineData(Device.Gamepad)]
    [InlineData(Device.Keyboard)]
    public void One_device_alone_leads_from_the_title_into_a_fight_and_through_the_pause(Device device)
    {
        using var run = new GameRun();
        var (hands, input) = (run.HandsOn(device), run.Host.Input);
        StartRunFromTitle(run, hands);

        var start = run.Player.Rb.Position;
        if (device == Device.Gamepad)
            input.Tilt(Stick.Left, Vector2.UnitX);
        else
            input.Press(Key.D);
        run.Seconds(1);
        Assert.True(run.Player.Rb.Position.X > start.X + 0.3f);
        // Stick and key are both let go whichever of them was used, which spares a second branch.
        input.Tilt(Stick.Left, Vector2.Zero);
        input.Release(Key.D);
        AwaitFirstKill(run);

        if (device == Device.Gamepad)
            input.Tap(GamepadButton.Start);
        else
            input.Tap(Key.Escape);
        run.AwaitScreen("PauseScreen");
        hands.Press("PauseScreen/Settings");
        run.AwaitScreen("SettingsScreen");
        hands.Back();
        run.AwaitScreen("PauseScreen");
        // Leaving the settings must lead back to a pause that still holds time at 0. Only the
        // second step back lets it run again.
        Assert.Equal(0f, Time.Scale);
        hands.Back();
        run.AwaitScreen("GameplayScreen");
        Assert.Equal(1f, Time.Scale);
    }

    [Fact]
    public void Touch_alone_leads_from_the_title_into_a_fight_on_an_upright_screen()
    {
        using var run = new GameRun(prepare: host => host.Window.Size = new Int2(720, 1280));
        StartRunFromTitle(run, run.HandsOn(Device.Touch));

        var start = run.Player.Rb.Position;
        run.Host.Input.Touch(new Vector2(170f, 240f));
        run.Frames(3);
        // The finger slides 200 upwards from where it landed, since y grows upwards on the screen
        // as it does in the world. The three frames before let the landing register as a point of
        // its own.
        run.Host.Input.Touch(new Vector2(170f, 440f));
        run.Seconds(1);
        run.Host.Input.Lift();

        Assert.True(run.Player.Rb.Position.Y > start.Y + 0.3f);
        AwaitFirstKill(run);
    }

    [Fact]
    public void The_first_match_waits_behind_its_tips_and_the_second_does_not()
    {
        using var run = new GameRun();
        GameStatsSaveSystem.Data.GameplayMatches = 0;
        // The zero has to be in the file, as the relaunch starts the game from what is stored.
        GameStatsSaveSystem.Save();
        run.Relaunch();
        var hands = run.HandsOn(Device.Gamepad);
        StartRunFromTitle(run, hands);

        foreach (var tip in new[] { "FlyTip", "LandTip", "HarvestTip", "SkillsTip" })
        {
            // Neither the pause button nor a step back may close a tip or start time. Only its own
            // Continue leads on to the next one.
            run.Host.Input.Tap(GamepadButton.Start);
            hands.Back();
            Assert.Equal(0f, Time.Scale);
            hands.Press($"{tip}/Continue");
        }

        run.Until(() => Time.Scale == 1f);
        GameManager.ReloadGame(GameManager.StartAction.Retry);
        run.Seconds(1);
        Assert.Equal(1f, Time.Scale);
    }

    [Theory]
    [InlineData(Device.Keyboard, "WASD", "Q")]
    [InlineData(Device.Gamepad, "left stick", "LB")]
    [InlineData(Device.Touch, "left joystick", "left skill button")]
    public void The_tips_name_the_controls_of_the_device_in_use(Device device, string flying, string skill)
    {
        using var run = new GameRun();

        run.HandsOn(device).Press("TitleScreen/NewGame");

        Assert.Contains($">{flying}<", ScenePath.TextOf("FlyTip/Lesson"));
        Assert.Contains($">{skill}<", ScenePath.TextOf("SkillsTip/Lesson"));
    }

    [Fact]
    public void The_autopilot_passes_the_first_launch_and_plays_the_same_run_twice()
    {
        static (PlayReport Report, string Diary) Play()
        {
            var diary = new StringWriter();
            using var playthrough = new Playthrough(new PlayOptions { Seed = 3, Minutes = 2 }, diary);
            // Speed is set to 0 so that it has no part in comparing the two reports. The rest of
            // the report and the diary text must match exactly.
            return (playthrough.Run() with { Speed = 0 }, diary.ToString());
        }

        var first = Play();
        Assert.True(first.Report is { Errors: 0, Kills: > 0, Level: > 1 }, first.ToString());
        Assert.Equal(first, Play());
    }

    [Fact]
    public void The_autopilot_harvests_and_grows_in_its_first_run()
    {
        // Anything that draws a random number, even a new sound, deals every seed a new run. So one may be unlucky.
        var reports = Enumerable.Range(1, 3).Select(seed =>
        {
            using var playthrough = new Playthrough(new PlayOptions { Seed = seed, Minutes = 6 }, TextWriter.Null);
            return playthrough.Run();
        }).ToList();

        Assert.All(reports, report => Assert.Equal(0, report.Errors));
        // Two of the three seeds must reach level 8 with 3 harvests, which forgives one unlucky
        // run. The check for errors above forgives none.
        Assert.True(reports.Count(report => report is { Level: >= 8, Harvested: >= 3 }) >= 2, string.Join('\n', reports));
    }

    private static GameSessionSaveSystem.GameSessionSave Saved => GameSessionSaveSystem.Instance.Data;

    /// <summary>
    /// Expects the title screen without a stored session. With one, NewGame is followed by a
    /// Forfeit button, which is not pressed here.
    /// </summary>
    private static void StartRunFromTitle(GameRun run, Hands hands)
    {
        hands.Press("TitleScreen/NewGame");
        hands.Press("LoadoutScreen/Runway/Launch");
        hands.Press("StagePanel/Launch");
        run.AwaitScreen("GameplayScreen");
    }

    private static void AwaitFirstKill(GameRun run)
    {
        // A ship that drifts onto a planet would level up, and wait for a talent to be chosen.
        Staging.HoldExperience();
        run.Until(() => EntitySpawner.Instance.GetDefeatedEntities(Content.Load<Tag>("tag-alien")) > 0, seconds: 90);
    }
}
