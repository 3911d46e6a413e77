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
        var (pilot, menus) = (new Pilot(run.Host.Input), new MenuPilot(run.Host.Input, () => run.Frames(), seed: 1));
        var minutes = Soak.Size(brief: 3, full: 45);
        var counts = new List<Census>();
        for (var minute = 1; minute <= minutes; minute++)
        {
            for (var end = Time.ExactElapsed + 60; Time.ExactElapsed < end; run.Frames())
            {
                run.Player.Health.InvincibilityStacks = 1;
                run.Player.Heat.Level = 0f;
                if (Time.Scale > 0f)
                    pilot.Fly();
                else
                    menus.AnswerPanel();
            }

            // Aliens that outlast an invincible ship's guns are no leak.
            foreach (var alien in EnemySpawner.Instance.CurrentEnemies.ToList())
                alien.Die();
            run.Frames(2);
            counts.Add(Census.Take());
            output.WriteLine($"minute {minute}: {counts[^1]}");
        }

        // What is about depends on the place, so the quietest moments of the first and the last third are compared.
        var (early, late) = (counts[..(minutes / 3)], counts[^(minutes / 3)..]);
        Assert.InRange(late.Min(count => count.Objects), 0, early.Max(count => count.Objects) * 1.5);
        Assert.InRange(late.Min(count => count.Handlers), 0, early.Max(count => count.Handlers) * 1.5);
        Assert.InRange(late.Min(count => count.Megabytes), 0, early.Max(count => count.Megabytes) + 10);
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
            ships.Add(FightAndFall(run, Content.All<Item>().Where((_, index) => index % 5 == retry % 5)));
            GameManager.ReloadGame(GameManager.StartAction.Loadout);
            run.Seconds(1);
            counts.Add(Census.Take());
            output.WriteLine($"retry {retry + 1}: {counts[^1]}, {ships.Count(ship => ship.IsAlive)} old ships in memory");
            GameManager.ReloadGame(GameManager.StartAction.Retry);
            run.Seconds(1);
        }

        Assert.InRange(counts[^1].Objects, 0, counts[1].Objects + 5);
        Assert.InRange(counts[^1].Handlers, 0, counts[1].Handlers + 5);
        Assert.InRange(counts[^1].Megabytes, 0, counts[1].Megabytes + 8);

        // Shared buffers may still name the latest.
        Assert.InRange(ships.Count(ship => ship.IsAlive), 0, 2);
    }

    private static WeakReference FightAndFall(GameRun run, IEnumerable<Item> items)
    {
        var menus = new MenuPilot(run.Host.Input, () => run.Frames(), seed: 1);
        foreach (var item in items.Where(item => item.Consumption != Item.ConsumptionType.Active))
            ItemSystem.Instance.TryObtainItem(item, run.Player.Transform);
        run.Player.Health.InvincibilityStacks++;
        EnemySpawner.Instance.TimeLeftForTheNextWave = 0f;
        for (var end = Time.ExactElapsed + 12; Time.ExactElapsed < end || Time.Scale == 0f; run.Frames())
            menus.AnswerPanel();

        GameOverSystem.Instance.ShowGameOverFrame(run.Player);
        run.AwaitScreen("GameOverScreen");
        return new WeakReference(run.Player);
    }
}
