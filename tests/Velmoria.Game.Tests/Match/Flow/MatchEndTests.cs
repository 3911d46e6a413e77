/*
 * Checks how a match ends, pauses or restarts, and what is saved or carried over. The tests play
 * the shipped game through GameRun and reach rare moments by writing to the clock, the session or
 * the ship's health, then let the game react over the following frames. Several make two events
 * fall into the same frame, so no frame may be run between those calls. Session, statistics and
 * systems are shared through static access, and are read again after a relaunch.
 */
namespace Velmoria.Game.Tests;

/// <summary>Revival, defeat, survival and what a reload leaves behind.</summary>
public sealed class MatchEndTests
{
    /// <summary>
    /// Looked up on each use, so it follows the current instance and not one kept from before a
    /// reload.
    /// </summary>
    private static GameSessionTimeCounter Clock => GameSessionTimeCounter.Instance;

    /// <summary>
    /// At 10 s only a revival in stock helps. At 70 s with none used yet the clock allows one, but
    /// 330 s after a revival at 70 s it does not.
    /// </summary>
    [Theory]
    [InlineData(10f, 0f, 0, false)]
    [InlineData(10f, 0f, 1, true)]
    [InlineData(70f, 0f, 0, true)]
    [InlineData(400f, 70f, 0, false)]
    public void A_destroyed_ship_returns_from_stock_or_when_the_clock_allows(
        float seconds, float lastRevival, int stock, bool returns)
    {
        using var run = GameRun.InQuietMatch();
        var session = GameSessionSaveSystem.Instance.Data;
        (Clock.MatchElapsedSeconds, session.LastRevivalMatchTime, session.Revivals) = (seconds, lastRevival, stock);

        run.Player.Health.ReduceHp(float.MaxValue);
        run.Seconds(5);

        Assert.Equal(returns, run.Player.Health.IsAlive);
        Assert.Equal(returns, GameManager.Instance.CurrentGameState == GameManager.GameState.Gameplay);
        // Holds in every case: the one revival in stock is spent, and a return that the clock
        // allows takes nothing below zero.
        Assert.Equal(0, session.Revivals);
    }

    [Fact]
    public void Surviving_ends_the_match_once_and_opens_the_next_stage()
    {
        using var run = GameRun.InQuietMatch();
        var endings = new List<bool>();
        GameOverSystem.Instance.OnGameEnded += endings.Add;
        // A saved session has to exist first, or its absence after the ending would prove nothing.
        GameSessionSaveSystem.Instance.SaveCurrentSession();

        Clock.MatchElapsedSeconds = StageSystem.Instance.CurrentStage.SecondsDuration;
        run.AwaitScreen("GameOverScreen");
        // A second call after the match has ended must raise no second event, so the list still
        // holds a single true.
        GameOverSystem.Instance.ShowGameOverFrame(run.Player);

        Assert.Equal([true], endings);
        Assert.False(GameSessionSaveSystem.HasSession());
        run.Mouse.Press("GameOverScreen/NextStage");
        run.AwaitScreen("GameplayScreen");
        // The index counts from zero: the match began in stage 1, index 0, and the next stage is
        // index 1.
        Assert.Equal(1, StageSystem.Instance.CurrentSelectedStageIndex);
    }

    [Fact]
    public void A_level_gained_as_the_time_runs_out_does_not_hold_up_the_results()
    {
        using var run = GameRun.InQuietMatch();

        // The level and the end of time fall between the same two frames, so the talent choice and
        // the results compete for the screen. The press below is the check, as the results have to
        // be there to be pressed.
        run.Player.ExperienceLevel.IncrementByLevels(1);
        Clock.MatchElapsedSeconds = StageSystem.Instance.CurrentStage.SecondsDuration;

        run.Mouse.Press("GameOverScreen/Hangar");
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Gamepad)]
    public void A_level_gained_as_the_player_pauses_takes_the_place_of_the_pause_screen(Device device)
    {
        using var run = GameRun.InQuietMatch();
        var pause = Scene.Find<PauseHandler>()!;

        // Pause and level come without a frame between them, so the move to the pause screen is
        // already under way when the talent choice is called for.
        pause.TryPauseGameplay(transitionToPauseUi: true);
        run.Player.ExperienceLevel.IncrementByLevels(1);
        run.Seconds(2);
        run.HandsOn(device).Press(Scene.Find<TalentChoicePanel>()!.Cards[0].Object);
        run.Seconds(2);

        Assert.Equal(1f, Time.Scale);
        Assert.False(ScenePath.Find("PauseScreen").Require<UIScreen>().IsOpen);
        // A pause afterwards must still work, which shows that the interrupted one has left no
        // state behind.
        run.Mouse.Press(Scene.Find<GameplayPauseButton>()!.Object);
        run.AwaitScreen("PauseScreen");
    }

    [Fact]
    public void A_pause_in_the_last_frame_of_a_stage_does_not_hold_up_the_results()
    {
        using var run = GameRun.InQuietMatch();

        Scene.Find<PauseHandler>()!.TryPauseGameplay(transitionToPauseUi: true);
        Clock.MatchElapsedSeconds = StageSystem.Instance.CurrentStage.SecondsDuration;

        run.Mouse.Press("GameOverScreen/NextStage");
        run.AwaitScreen("GameplayScreen");
    }

    [Fact]
    public void A_defeat_banks_the_run_and_keeps_the_better_time()
    {
        using var run = GameRun.InQuietMatch();
        var (session, stats) = (GameSessionSaveSystem.Instance.Data, GameStatsSaveSystem.Data);
        var (ship, stage) = (run.Player.Spaceship.ID, StageSystem.Instance.CurrentStage.Id);
        // Values chosen to show each rule: essence 95 + 10 is held at the maximum, ore 5 + 7 gives
        // 12, and 41.9 s is stored as 41, which beats 30. UnlockedStage stays 0, as a defeat opens
        // nothing.
        stats.SpaceshipsState.States[ship].CosmicEssence = 95;
        (stats.CosmicOre, stats.BestSurvivedTimes[stage]) = (5, 30);
        (session.CosmicOre, session.CosmicEssenceGained[ship], Clock.MatchElapsedSeconds) = (7, 10, 41.9f);

        GameOverSystem.Instance.ShowGameOverFrame(run.Player);
        run.Relaunch();

        // Read again after the relaunch, so the assertions see what was saved and not the object
        // changed above.
        stats = GameStatsSaveSystem.Data;
        Assert.Equal((12, 41, 0), (stats.CosmicOre, stats.BestSurvivedTimes[stage], stats.UnlockedStage));
        Assert.Equal(SpaceshipState.MaxCosmicEssence, stats.SpaceshipsState.States[ship].CosmicEssence);
    }

    [Fact]
    public void A_ship_destroyed_while_it_assembles_stays_out_of_sight()
    {
        using var run = new GameRun();
        GameManager.Instance.BeginNewSession();
        // Three frames in, the ship is still assembling, so its death interrupts the effect that
        // would make it visible.
        run.Frames(3);

        run.Player.Health.Die();

        for (var frame = 0; frame < 240; frame++)
        {
            run.Frames();
            // Checked on each frame, since a ship that flashed up for a moment would be missed by
            // a check at the end.
            Assert.False(run.Player.Sr.Enabled);
        }
    }

    [Fact]
    public void A_locked_stage_can_be_looked_at_but_not_launched()
    {
        using var run = new GameRun();
        var hands = run.HandsOn(Device.Gamepad);
        run.Open("LoadoutScreen");
        run.Open("StagePanel");

        hands.Move(MoveDirection.Right);
        hands.Press("StagePanel/Launch");

        // The selection has moved to the second stage, so the press on Launch was refused for the
        // lock and not for want of a choice.
        Assert.Equal(1, StageSystem.Instance.CurrentSelectedStageIndex);
        Assert.Equal(GameManager.GameState.Loadout, GameManager.Instance.CurrentGameState);
    }

    [Fact]
    public void A_reload_leaves_no_freeze_or_slow_motion_behind()
    {
        using var run = GameRun.InQuietMatch();
        // Slow motion and freeze are set together, because the time scale and the paused sound are
        // static and could outlive the reloaded scene.
        TimeSystem.SetTimeScale(0.3f);
        Scene.Find<PauseHandler>()!.FreezeGame();

        GameManager.ReloadGame(GameManager.StartAction.Retry);
        run.Frames(2);

        Assert.Equal(1f, Time.Scale);
        Assert.False(TimeSystem.Instance.IsGamePaused || Mixer.IsListenerPaused);
    }

    [Fact]
    public void Losing_the_focus_or_the_gamepad_in_use_pauses()
    {
        using var run = GameRun.InQuietMatch();
        run.Runtime.SetFocus(false);
        run.Runtime.SetFocus(true);
        // Resume can be pressed only if losing the focus opened the pause screen and regaining it
        // left the screen open. The press also makes the gamepad the device in use, which the
        // unplugging below depends on.
        run.HandsOn(Device.Gamepad).Press("PauseScreen/Resume");
        run.AwaitScreen("GameplayScreen");

        run.Host.Input.UnplugGamepad();

        run.AwaitScreen("PauseScreen");
    }
}
