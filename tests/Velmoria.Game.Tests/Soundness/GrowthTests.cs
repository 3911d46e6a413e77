/*
 * Compares what the game holds early with what it holds late, using Census. One test keeps a
 * single match going and measures after each third; the other plays short matches, reloads to the
 * loadout after each and measures there. Both allow some slack, because a healthy game also varies
 * from one moment to the next. Survive and FightAndFall do the playing.
 */
using Xunit.Abstractions;

namespace Velmoria.Game.Tests;

/// <summary>Neither time nor retries leave anything behind.</summary>
public sealed class GrowthTests(ITestOutputHelper output)
{
    [Fact]
    public void The_endless_stage_holds_no_more_at_its_end_than_early_on()
    {
        using var run = new GameRun();
        Staging.CompleteProfile();
        run.BeginMatch(StageSystem.Instance.LastStageIndex + 1);
        var counts = new List<Census>();
        for (var third = 0; third < 3; third++)
        {
            // Three rounds of 15 minutes make 45 in the full run, and three minutes in the brief
            // one.
            Survive(run, minutes: Soak.Size(brief: 1, full: 15));
            var busy = Census.Take();

            // The nine systems around the ship fill up as it explores them, and are let go when it leaves.
            foreach (var alien in EnemySpawner.Instance.CurrentEnemies.ToList())
                alien.Die();
            // The figures that count are taken after 3 seconds in empty space, since those from a
            // busy moment depend on what is nearby.
            Staging.PlaceShip(run.Player.Rb.Position + new Vector2(600f, 0f));
            Survive(run, minutes: 0.05);
            counts.Add(Census.Take());
            output.WriteLine($"{Time.Elapsed / 60f:0} minutes: {busy}, and in fresh space {counts[^1]}");
        }

        // From 1000 objects the limit is 1300, and from 1000 handlers it is 1800. Memory may grow
        // by 8 megabytes.
        Assert.InRange(counts[^1].Objects, 0, counts[0].Objects * 1.3);
        Assert.InRange(counts[^1].Handlers, 0, counts[0].Handlers * 1.5 + 300);
        Assert.InRange(counts[^1].Megabytes, 0, counts[0].Megabytes + 8);
    }

    [Fact]
    public void A_retry_keeps_nothing_of_the_run_before()
    {
        using var run = new GameRun();
        Staging.CompleteProfile();
        run.BeginMatch(stage: 5);
        var (counts, ships) = (new List<Census>(), new List<WeakReference>());
        for (var retry = 0; retry < Soak.Size(brief: 5, full: 30); retry++)
        {
            // Each retry takes every fifth item, starting one further on: retry 7 takes those at
            // 2, 7, 12 and so on. Five retries cover the list.
            ships.Add(FightAndFall(run, Content.All<Item>().Where((_, index) => index % 5 == retry % 5)));
            // The count is taken in the loadout, where the match should be gone, and the next
            // match begins after it.
            GameManager.ReloadGame(GameManager.StartAction.Loadout);
            run.Seconds(1);
            counts.Add(Census.Take());
            output.WriteLine($"retry {retry + 1}: {counts[^1]}, {ships.Count(ship => ship.IsAlive)} old ships in memory");
            GameManager.ReloadGame(GameManager.StartAction.Retry);
            run.Seconds(1);
        }

        // The second retry is the baseline, because the first can still include things that are
        // loaded once and kept. This needs at least two retries.
        Assert.InRange(counts[^1].Objects, 0, counts[1].Objects + 5);
        Assert.InRange(counts[^1].Handlers, 0, counts[1].Handlers + 5);
        Assert.InRange(counts[^1].Megabytes, 0, counts[1].Megabytes + 8);

        // A scene's unloading empties what queries found, so only the last run's ship may still be on its way out.
        Assert.InRange(ships.Count(ship => ship.IsAlive), 0, 1);
    }

    private static void Survive(GameRun run, double minutes)
    {
        var (pilot, menus) = (new Pilot(run.Host.Input), new MenuPilot(run.Host.Input, () => run.Frames(), seed: 1));
        for (var end = Time.ExactElapsed + minutes * 60; Time.ExactElapsed < end; run.Frames())
        {
            // Set again on each frame, so that neither damage nor heat ends the match before its
            // time is up.
            run.Player.Health.InvincibilityStacks = 1;
            run.Player.Heat.Level = 0f;
            if (Time.Scale > 0f)
                pilot.Fly();
            else
                menus.AnswerPanel();
        }
    }

    /// <summary>
    /// Returns a weak reference, so that the caller can see whether the ship was collected without
    /// keeping it alive. The ship is not held in a local of the test method.
    /// </summary>
    private static WeakReference FightAndFall(GameRun run, IEnumerable<Item> items)
    {
        var menus = new MenuPilot(run.Host.Input, () => run.Frames(), seed: 1);
        // Items of the active kind are skipped.
        foreach (var item in items.Where(item => item.Consumption != Item.ConsumptionType.Active))
            ItemSystem.Instance.TryObtainItem(item, run.Player.Transform);
        run.Player.Health.InvincibilityStacks++;
        EnemySpawner.Instance.TimeLeftForTheNextWave = 0f;
        // Lasts at least 12 seconds and goes on while time stands still, so that the game over
        // frame does not appear over a waiting panel.
        for (var end = Time.ExactElapsed + 12; Time.ExactElapsed < end || Time.Scale == 0f; run.Frames())
            menus.AnswerPanel();

        GameOverSystem.Instance.ShowGameOverFrame(run.Player);
        run.AwaitScreen("GameOverScreen");
        return new WeakReference(run.Player);
    }
}
