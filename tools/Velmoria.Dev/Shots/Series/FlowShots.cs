/*
 * Walks through the screens before, during and after a match in three independent sequences, each
 * with its own launch and its own filter name. Within a sequence the order matters, because every
 * picture depends on the screens opened or closed before it. The match sequence goes from pause to
 * leave panel and back, then moves the clock on to reach the results.
 */
namespace Velmoria.Dev;

/// <summary>The screens around a run: title, stages, tips, pause and results.</summary>
internal sealed class FlowShots : IShotSeries
{
    public void Take(ShotStudio studio)
    {
        if (studio.Wants("screen-title"))
            TakeTitle(studio);
        if (studio.Wants("screen-tip"))
            TakeTips(studio);
        if (studio.Wants("screen-match"))
            TakeMatch(studio);
    }

    private static void TakeTitle(ShotStudio studio)
    {
        studio.LaunchToTitle();
        studio.Hands.Wait(1);
        studio.Save("screen-title");
        Staging.Open(studio.Hands, "TitleScreen/ForfeitPanel");
        studio.Save("screen-title-forfeit");
        studio.Hands.Back();

        Staging.Open(studio.Hands, "LoadoutScreen");
        Staging.Open(studio.Hands, "StagePanel");
        // The last index is included, and names count from one: index 0 is saved as
        // "screen-title-stage-1".
        for (var index = 0; index <= StageSystem.Instance.LastStageIndex; index++)
        {
            StageSystem.Instance.SetStageAsActive(index);
            studio.Save($"screen-title-stage-{index + 1}");
        }
    }

    private static void TakeTips(ShotStudio studio)
    {
        // Launches without going straight to the title, so that the introductions are skipped and
        // the match count is zero before the title screen is awaited. The translation step is then
        // called here by hand.
        studio.Launch();
        Staging.SkipIntroductions();
        GameStatsSaveSystem.Data.GameplayMatches = 0;
        Staging.AwaitScreen(studio.Hands, "TitleScreen");
        studio.Translate();
        Staging.BeginMatch(studio.Hands);
        // The order of the names is the order in which the tips must appear: each Continue has to
        // be pressed before the next tip is waited for.
        foreach (var tip in new[] { "Fly", "Land", "Harvest", "Skills" })
        {
            studio.Hands.Wait(1.6);
            studio.Save($"screen-tip-{tip.ToLowerInvariant()}");
            studio.Hands.Press($"{tip}Tip/Continue");
        }
    }

    private static void TakeMatch(ShotStudio studio)
    {
        studio.LaunchToTitle();
        Staging.CompleteProfile();
        Staging.BeginMatch(studio.Hands);
        // Obtains the first twelve passive items, so the pause and results screens belong to a run
        // that has collected something.
        foreach (var item in Content.All<Item>().Where(item => item.Consumption == Item.ConsumptionType.Passive).Take(12))
            ItemSystem.Instance.TryObtainItem(item, Staging.Player.Transform);
        studio.Hands.Wait(4);

        studio.Hands.Back();
        Staging.AwaitScreen(studio.Hands, "PauseScreen");
        studio.Save("screen-match-pause");
        Staging.Open(studio.Hands, "LeavePanel");
        studio.Save("screen-match-leave");
        // Back closes the leave panel only; the pause screen needs its own Resume before the match
        // can go on.
        studio.Hands.Back();
        studio.Hands.Press("PauseScreen/Resume");

        // Moves the clock to the full length of the stage instead of playing it through. The
        // wormhole is saved 1.6 seconds later, before the results screen is awaited.
        GameSessionTimeCounter.Instance.MatchElapsedSeconds = StageSystem.Instance.CurrentStage.SecondsDuration;
        studio.Hands.Wait(1.6);
        studio.Save("screen-match-wormhole");
        Staging.AwaitScreen(studio.Hands, "GameOverScreen");
        studio.Hands.Wait(2);
        studio.Save("screen-match-results");
    }
}
