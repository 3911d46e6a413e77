namespace Velmoria.Game.Tests;

/// <summary>Revival, defeat, survival and what a reload leaves behind.</summary>
public sealed class MatchEndTests
{
    private static GameSessionTimeCounter Clock => GameSessionTimeCounter.Instance;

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
        Assert.Equal(0, session.Revivals);
    }

    [Fact]
    public void Surviving_ends_the_match_once_and_opens_the_next_stage()
    {
        using var run = GameRun.InQuietMatch();
        var endings = new List<bool>();
        GameOverSystem.Instance.OnGameEnded += endings.Add;
        GameSessionSaveSystem.Instance.SaveCurrentSession();

        Clock.MatchElapsedSeconds = StageSystem.Instance.CurrentStage.SecondsDuration;
        run.AwaitScreen("GameOverScreen");
        GameOverSystem.Instance.ShowGameOverFrame(run.Player);

        Assert.Equal([true], endings);
        Assert.False(GameSessionSaveSystem.HasSession());
        run.Mouse.Press("GameOverScreen/NextStage");
        run.AwaitScreen("GameplayScreen");
        Assert.Equal(1, StageSystem.Instance.CurrentSelectedStageIndex);
    }

    [Fact]
    public void A_level_gained_as_the_time_runs_out_does_not_hold_up_the_results()
    {
        using var run = GameRun.InQuietMatch();

        run.Player.ExperienceLevel.IncrementByLevels(1);
        Clock.MatchElapsedSeconds = StageSystem.Instance.CurrentStage.SecondsDuration;

        run.Mouse.Press("GameOverScreen/Hangar");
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

        Assert.Equal(1, StageSystem.Instance.CurrentSelectedStageIndex);
        Assert.Equal(GameManager.GameState.Loadout, GameManager.Instance.CurrentGameState);
    }

    [Fact]
    public void A_reload_leaves_no_freeze_or_slow_motion_behind()
    {
        using var run = GameRun.InQuietMatch();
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
        run.HandsOn(Device.Gamepad).Press("PauseScreen/Resume");
        run.AwaitScreen("GameplayScreen");

        run.Host.Input.UnplugGamepad();

        run.AwaitScreen("PauseScreen");
    }
}
