namespace Velmoria.Game.Tests;

/// <summary>What the tests of the encounters share.</summary>
public static class EncounterRuns
{
    /// <summary>The ways in which an encounter is left and found again.</summary>
    public enum Absence
    {
        FlyingAway,
        Continuing,
    }

    public static int Gold
    {
        get => GameSessionResources.Instance.Gold.Amount;
        set => GameSessionResources.Instance.Gold.Amount = value;
    }

    /// <summary>A quiet run on a stage that has every encounter.</summary>
    public static GameRun Begin(int gold = 0)
    {
        var run = GameRun.InQuietMatch(stage: 5);
        Gold = gold;
        return run;
    }

    public static bool HasArrow(Health entity) => TrackerArrowSystem.Instance.TrackedTargets.ContainsKey(entity);

    /// <summary>Flies up to it and presses the key.</summary>
    public static void Use(this GameRun run, Component encounter)
    {
        Travel.Beside(run.Mouse, encounter, seconds: 0.1);
        run.Host.Input.Tap(Key.F);
        run.Frames(3);
    }

    public static T? Revisit<T>(this GameRun run, Vector2 place, Absence absence) where T : Component
    {
        if (absence == Absence.Continuing)
        {
            run.SaveQuitAndContinue();
            Staging.HoldWaves();
        }
        else
        {
            run.FlyAway(place);
        }

        return Travel.To<T>(run.Mouse, place);
    }

    /// <summary>Goes so far that the system is unloaded.</summary>
    public static void FlyAway(this GameRun run, Vector2 place)
    {
        var home = Universe.Instance.CenterSystem;
        Travel.Hover(run.Mouse, place + new Vector2(480f, 0f), seconds: 4);
        Assert.False(home.Exists());
    }

    /// <summary>Fills every active slot and leaves the swap panel open, so that one more active item is refused.</summary>
    public static void JamActiveSlots(this GameRun run)
    {
        var active = Content.All<Item>().First(item => item.Consumption == Item.ConsumptionType.Active);
        for (var i = 0; i <= ItemSystem.Instance.InventoryFastSlots.Count; i++)
            ItemSystem.Instance.TryObtainItem(active, run.Player.Transform);
    }
}
