/*
 * Checks the platform services around a match: leaderboards, achievements, accounts, the review
 * prompt, promotions and ads. The tests make chosen requests fail through Requests.Failing and
 * count in Requests.Made what was sent. Requests made during start-up can only be failed from the
 * prepare step, because by the time the GameRun constructor returns they have already gone out.
 */
using Velmoria.Offline;
using static Velmoria.Game.Tests.ServiceRuns;

namespace Velmoria.Game.Tests;

public sealed class GamesServiceTests
{
    /// <summary>
    /// Adds both promotion handlers to the world area and gives each a different existing panel as
    /// its screen, so that a promotion which opens can be seen.
    /// </summary>
    private const string Promotions = """
        world-area: !Template
          base: world-area
          children:
            Promotions:
              SteamCrossPromotionScreenHandler: {stage: depth-2, promotionScreen: /RecordsPanel}
              SteamNewGameCrossPromotionHandler: {stage: depth-2, promotionScreen: /PrivacyPanel}
        """;

    [Fact]
    public void An_endless_run_enters_both_leaderboards_and_the_cloud()
    {
        using var run = GameRun.InQuietMatch(stage: 7);
        // 65.4 seconds is shown locally as 00:01:05, without the fraction, and sent to the online
        // board in milliseconds as 65,400.
        GameSessionTimeCounter.Instance.MatchElapsedSeconds = 65.4f;
        run.EndMatch();
        run.Relaunch();
        run.AwaitScreen("TitleScreen");

        run.Open("LeaderboardScreen");
        Assert.Equal("00:01:05", ScenePath.TextOf("LeaderboardScreen/Runs/Time"));
        var scores = run.Await(App.Online.Games.ListScores(LeaderboardHandler.Instance.OnlineLeaderboardId));
        Assert.Equal(65_400, Assert.Single(scores));
        // Nobody pressed the save button, so this text shows that ending the run saved to the
        // cloud by itself.
        Assert.StartsWith("Last saved on", ScenePath.TextOf("AccountScreen/LastSaved"));
    }

    [Fact]
    public void The_leaderboard_keeps_its_longest_runs_with_the_newer_of_equals_first()
    {
        using var run = new GameRun();
        var board = LeaderboardHandler.Instance;
        void Add(float seconds, int ship) => board.AddLocalEntry(
            new LeaderboardEntry(
                "You", seconds, ship, Time.Now, new Dictionary<int, RelicState>(), new Dictionary<int, ArtifactState>(),
                new Dictionary<int, TalentState>(), new Dictionary<int, int>()),
            stageId: 1);

        // Runs of 1 to 25 seconds fill the board. The 0.5 second run is shorter than them all and
        // drops out; the second run of 25 seconds goes ahead of its equal and pushes out the 1
        // second run, so the last entry is 2 seconds.
        for (var seconds = 1; seconds <= 25; seconds++)
            Add(seconds, ship: 1);
        Add(0.5f, ship: 1);
        Add(25f, ship: 2);

        var entries = board.Data.EntriesOf(1);
        Assert.Equal((25, 2, 2f), (entries.Count, entries[0].SpaceshipUsedId, entries[^1].SecondsSurvived));
    }

    [Fact]
    public void Achievements_follow_the_missions_and_are_listed_by_their_titles()
    {
        // Fixed goals give percentages that can be worked out: 400 gold is all of the first and
        // two thirds of the second.
        const string roundGoals = "mission-miser: {base: mission-miser, $first: 400, $second: 600, $third: 1200}";
        using var run = GameRun.InQuietMatch(yaml: roundGoals);

        EncounterRuns.Gold = 400;
        // During the match only the finished tier is reported. The partial 66.67 of the second
        // follows when the match ends.
        Assert.Equal(new Dictionary<string, double> { ["miser-1"] = 100 }, run.Await(App.Online.Games.ListAchievements()));
        run.EndMatch();
        Assert.Equal(66.67, run.Await(App.Online.Games.ListAchievements())["miser-2"]);

        run.Relaunch();
        run.AwaitScreen("TitleScreen");
        run.Open("AccountScreen");
        run.Mouse.Press("AccountScreen/Achievements");
        run.AwaitScreen("RecordsPanel");
        var texts = ScenePath.Find("RecordsPanel").GetAllInChildren<Label>().Select(label => label.Text);
        // The joined text checks titles, percentages and their order together. The list cuts 66.67
        // down to 66.
        Assert.Contains("Miser I|100%|Miser II|66%", string.Join('|', texts));
    }

    [Fact]
    public void An_account_is_linked_once_and_then_signs_in_with_its_own_code_only()
    {
        using var run = new GameRun();
        // Runs frames until the request is done and tells failure by the errors logged. Taking
        // them also clears them, so each call judges only its own request.
        bool Fails(Task request)
        {
            while (!request.IsCompleted)
                run.Runtime.Frame();
            return run.TakeErrors().Count > 0;
        }

        // Signing in with a code that is not linked yet must fail, which makes linking the step
        // that counts.
        Assert.True(Fails(GooglePlayGamesAuthentication.SignInWithGooglePlayGamesAsync("mine")));
        Assert.False(Fails(GooglePlayGamesAuthentication.LinkWithGooglePlayGamesAsync("mine")));
        run.Relaunch();
        run.AwaitScreen("TitleScreen");

        // After the relaunch the account is still linked to the first code, so a second one can
        // neither be linked nor used to sign in.
        Assert.True(Fails(GooglePlayGamesAuthentication.LinkWithGooglePlayGamesAsync("another")));
        Assert.True(Fails(GooglePlayGamesAuthentication.SignInWithGooglePlayGamesAsync("another")));
        Assert.True(run.Await(GooglePlayGamesAuthentication.SignInWithGooglePlayGamesAsync("mine")));
        Assert.DoesNotContain("mine", File.ReadAllText(Path.Combine(run.DataFolder, "Services", "account.json")));
    }

    [Fact]
    public void A_failed_sign_in_leaves_a_button_that_tries_again()
    {
        using var run = new GameRun(prepare: host =>
            ((OfflineServices)host.Online!)
                .Switchboard.Failing.UnionWith([Request.AuthenticateSilently, Request.AuthenticateInteractively]));
        // The backend has its own sign-in, which works without the games service.
        Assert.True(App.Online.Backend.IsSignedIn);

        run.Open("AccountScreen");
        run.Mouse.Press("AccountScreen/Save");
        Assert.Equal("Not signed in", ScenePath.TextOf("Popup/Title"));
        run.Mouse.Press("Popup/OK");

        // Only the interactive request works again. The silent one keeps failing, so the button is
        // the only way to get signed in.
        Requests.Failing.Remove(Request.AuthenticateInteractively);
        run.Mouse.Press("AccountScreen/SignIn");
        run.Until(() => !ScenePath.Find("AccountScreen/SignIn").IsActive);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_review_prompt_is_launched_only_with_a_ticket(bool requestFails, int launches)
    {
        using var run = GameRun.InQuietMatch(stage: 3);
        if (requestFails)
            Requests.Failing.Add(Request.RequestReview);
        run.EndMatch(survived: true);

        // The prompt is requested in both cases. A request that was never made has no key, so the
        // launches are read with a default of 0.
        Assert.Equal(
            (1, launches), (Requests.Made[Request.RequestReview], Requests.Made.GetValueOrDefault(Request.LaunchReview)));
    }

    /// <summary>
    /// A defeat on stage 2 and a survival on stage 1 promote nothing. Surviving stage 2 shows both
    /// promotions, and stage 3 only the one for the other game.
    /// </summary>
    [Theory]
    [InlineData(2, false, false, false)]
    [InlineData(1, true, false, false)]
    [InlineData(2, true, true, true)]
    [InlineData(3, true, false, true)]
    public void Promotions_follow_their_stages_once(int stage, bool survived, bool edition, bool otherGame)
    {
        using var run = GameRun.InQuietMatch(stage, yaml: Promotions);
        run.EndMatch(survived);
        run.Seconds(0.5);
        var stats = GameStatsSaveSystem.Data;
        Assert.Equal((edition, otherGame), (stats.HasCrossPromotedSteamVersion, stats.HasPromotedAnotherSteamGame));

        // The same result is played again on the same save: the flags are set by now, so neither
        // panel may open.
        run.ReloadToTitle();
        run.BeginMatch(stage);
        run.EndMatch(survived);
        run.Seconds(0.5);
        Assert.False(IsOpen("RecordsPanel") || IsOpen("PrivacyPanel"));
    }

    [Fact]
    public void Ads_retry_their_start_and_a_rewarded_one_pays_and_reloads()
    {
        using var run =
            new GameRun(prepare: host => ((OfflineServices)host.Online!).Switchboard.Failing.Add(Request.InitializeAds));
        var ads = MediationAds.Instance;
        Assert.False(ads.TryShowRewardedAd("Revival"));
        Requests.Failing.Clear();
        // The failed start is not repeated by the test; the ads must try again by themselves
        // within 16 seconds.
        run.Until(ads.IsRewardedAdReady, seconds: 16);

        string? rewarded = null;
        ads.OnRewardedAdReward += placement => rewarded = placement;
        ads.ShowInterstitialAd();
        Assert.True(ads.TryShowRewardedAd("Revival"));
        // Waits for the reward and also for the next ad, which has to be loaded after the first
        // was used.
        run.Until(() => rewarded == "Revival" && ads.IsRewardedAdReady());
        // The interstitial was asked for just before, yet only the rewarded ad may have reached
        // the service.
        Assert.Equal(1, Requests.Made[Request.ShowAd]);
    }

    [Fact]
    public void A_desktop_has_no_ad_units_of_its_own_and_asks_for_every_kind_of_ad_by_the_unsupported_platform_text()
    {
        using var run = new GameRun();
        var ads = MediationAds.Instance;
        run.Until(ads.IsRewardedAdReady, seconds: 2);
        // Showing is made to fail only once an ad is ready, so the attempt is accepted and the
        // failure then names the ad unit in its warning.
        Requests.Failing.Add(Request.ShowAd);
        Assert.True(ads.TryShowRewardedAd("Revival"));
        run.Frames(3);
        ads.ShowBannerAd();

        Assert.Contains("Failed to display rewarded ad \"Unsupported platform for ad unit ID.\": There is no ad to show.", run.Warnings);
        // This warning would mean that no banner had been created, so its absence shows that a
        // desktop asks for banners as well.
        Assert.DoesNotContain("Trying to show banner ad, but it was never instantiated.", run.Warnings);
    }
}
