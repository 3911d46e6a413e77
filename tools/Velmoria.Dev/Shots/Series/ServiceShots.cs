/*
 * Covers the screens that deal with consent, mail, the account and the leaderboard, with a
 * separate launch for each group. Most pictures go through PressAndSave, and each press relies on
 * the screen left by the one before. Where a screen needs something to show, such as achievement
 * progress or leaderboard entries, that is put in place before the screen is opened.
 */
namespace Velmoria.Dev;

/// <summary>The age gate and the terms, the mail box, the account and the leaderboard.</summary>
internal sealed class ServiceShots : IShotSeries
{
    public void Take(ShotStudio studio)
    {
        if (studio.Wants("screen-consent"))
            TakeConsent(studio);
        if (studio.Wants("screen-mail"))
            TakeMail(studio);
        if (studio.Wants("screen-account"))
            TakeAccount(studio);
        if (studio.Wants("screen-leaderboard"))
            TakeLeaderboard(studio);
    }

    private static void TakeConsent(ShotStudio studio)
    {
        studio.Launch();
        studio.Translate();
        Staging.AwaitScreen(studio.Hands, "AgePanel");
        // Sets the age directly instead of dragging the slider, and must do so before Confirm is
        // pressed.
        ScenePath.Find("AgePanel/Slider").Require<Slider>().Value = 27f;
        studio.Save("screen-consent-age");
        PressAndSave(studio, "AgePanel/Confirm", "screen-consent-terms");
        PressAndSave(studio, "TermsPanel/Options", "screen-consent-options");
    }

    private static void TakeMail(ShotStudio studio)
    {
        studio.LaunchToTitle();
        Staging.Open(studio.Hands, "MailScreen");
        PressAndSave(studio, "MailScreen/Redeem", "screen-mail");
        // Opens the first letter in the box, so there must be at least one; its Claim button is
        // needed for the next picture.
        studio.Hands.Press(Scene.Find<MailBox>()!.MailEntries[0].Object);
        studio.Hands.Wait(0.4);
        studio.Save("screen-mail-letter");
        PressAndSave(studio, "Letter/Claim", "screen-mail-claimed");
    }

    private static void TakeAccount(ShotStudio studio)
    {
        studio.LaunchToTitle();
        Staging.Open(studio.Hands, "AccountScreen");
        studio.Hands.Press("AccountScreen/Save");
        studio.Hands.Press("Popup/OK");
        studio.Hands.Wait(0.4);
        studio.Save("screen-account");
        PressAndSave(studio, "AccountScreen/Browse", "screen-account-saved-games");

        // Leaves the saved games, because the Achievements button is on the account screen
        // beneath.
        studio.Hands.Back();
        // Gives falling progress on each mission's first tier: index 0 reports three times the
        // requirement, index 2 exactly the requirement and index 5 half of it. The list therefore
        // shows both finished and unfinished achievements.
        foreach (var (index, mission) in MissionSystem.Instance.Missions.Index())
            Mission.ReportOnlineAchievementProgress(mission.Tiers[0], mission.Tiers[0].CompleteRequirement * 3 / (index + 1));
        studio.Hands.Wait(0.4);
        PressAndSave(studio, "AccountScreen/Achievements", "screen-account-achievements");
    }

    private static void TakeLeaderboard(ShotStudio studio)
    {
        studio.LaunchToTitle();
        Staging.CompleteProfile();
        // The entries go to the last stage in the library, under that stage's own id.
        var endless = StageSystem.Instance.StageLibrary.IndexedStages[^1];
        var (relics, artifacts) =
            (RelicSystem.Instance.GetEquippedRelicsStates(), ArtifactSystem.Instance.GetEquippedArtifactsStates());
        // One entry for each ship, all sharing the equipped relics and artifacts read above. The
        // number between 60 and 4000 is random, so the order of the ships can differ from run to
        // run.
        foreach (var ship in Content.All<Spaceship>())
        {
            var run = new LeaderboardEntry(
                "You", Rng.Range(60f, 4000f), ship.ID, Time.Now, relics, artifacts,
                new Dictionary<int, TalentState>(), new Dictionary<int, int>());
            LeaderboardHandler.Instance.AddLocalEntry(run, endless.Id);
        }

        Staging.Open(studio.Hands, "LeaderboardScreen");
        studio.Save("screen-leaderboard");
    }

    private static void PressAndSave(ShotStudio studio, string control, string name)
    {
        // The 0.4 seconds let the pressed control take effect before the picture.
        studio.Hands.Press(control);
        studio.Hands.Wait(0.4);
        studio.Save(name);
    }
}
