/*
 * Checks what age and consent allow: which requests go out before the terms are accepted, what a
 * child is kept from, and when matches are logged. A first launch asks for the age and, from 17
 * on, for the terms; ChooseAge performs the first step on any device. The choices are then read
 * from Consent and from what the ad and analytics services were told.
 */
using Velmoria.Offline;
using static Velmoria.Game.Tests.ServiceRuns;

namespace Velmoria.Game.Tests;

public sealed class ConsentTests
{
    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Gamepad)]
    [InlineData(Device.Touch)]
    public void Nothing_reaches_the_backend_until_an_adult_accepts_the_terms(Device device)
    {
        using var run = new GameRun(firstLaunch: true);
        var hands = run.HandsOn(device);
        ChooseAge(run, device, 17);
        run.AwaitScreen("TermsPanel");
        // Going back must not dismiss the terms, and the second that follows gives any early
        // request time to show up.
        hands.Back();
        run.Seconds(1);

        Assert.True(IsOpen("TermsPanel"));
        // The full list of requests allowed before consent. The keys are sorted, so the expected
        // values stand in the order of the enum.
        Assert.Equal([Request.InitializeBackend, Request.AuthenticateSilently, Request.ListRecords], Requests.Made.Keys.Order());
        Assert.Null(App.Online.Ads.Privacy);

        // Only the ad choice is switched on. Analytics is left alone, so it must stay unspecified
        // and not be taken as agreed.
        hands.Press("TermsPanel/Options");
        hands.Press("PrivacyPanel/AdsToggle");
        hands.Press("PrivacyPanel/Done");
        hands.Press("TermsPanel/Accept");
        run.Until(() => Scene.Find<CloudCode>()!.ServerTime is not null && Scene.Find<RemoteConfigSystem>()!.HasLoadedSettings);
        Assert.Equal(new AdPrivacy(GdprConsent: true, Ccpa: false, Coppa: false), App.Online.Ads.Privacy);
        Assert.Equal(ConsentIntent.Unspecified, App.Online.Analytics.Consent.Analytics);

        // The relaunch must ask nothing again, keep both choices and sign in as the same player.
        var player = App.Online.Backend.PlayerId;
        run.Relaunch();
        run.AwaitScreen("TitleScreen");
        Assert.False(IsOpen("AgePanel") || IsOpen("TermsPanel"));
        Assert.Equal(
            (17, true, false), (Consent.UserAge, Consent.HasAcceptedPersonalizedAds, Consent.HasAcceptedAnalyticsDataCollection));
        Assert.Equal(player, App.Online.Backend.PlayerId);
    }

    [Fact]
    public void A_child_skips_the_terms_and_cannot_opt_in_later()
    {
        using var run = new GameRun(firstLaunch: true);
        run.AwaitScreen("AgePanel");
        run.HandsOn(Device.Keyboard).Press("AgePanel/Confirm");
        Assert.True(IsOpen("AgePanel"), "no age was chosen yet");

        // Sixteen is the highest age that skips the terms; the adult test uses 17, just across the
        // border.
        ChooseAge(run, Device.Mouse, 16);
        run.Open("AccountScreen");
        foreach (var button in new[] { "AdsConsent", "AnalyticsConsent" })
        {
            // Each consent button answers with a popup, which has to be closed before the next one
            // can be pressed.
            run.Mouse.Press($"AccountScreen/{button}");
            run.Mouse.Press("Popup/OK");
        }

        // The terms count as accepted although they were never shown, while both optional consents
        // stay off.
        Assert.True(Consent.HasAcceptedTermsOfService);
        Assert.False(Consent.HasAcceptedPersonalizedAds || Consent.HasAcceptedAnalyticsDataCollection);
        Assert.Equal("true", App.Online.Ads.Metadata["is_child_directed"]);
    }

    [Fact]
    public void Matches_are_logged_only_with_consent_and_the_log_can_be_erased()
    {
        using var run = GameRun.InQuietMatch();
        var log = Path.Combine(run.DataFolder, "Services", "analytics.jsonl");
        // The first match ends without consent, so not even an empty log may appear.
        run.EndMatch();
        Assert.False(File.Exists(log));

        run.ReloadToTitle();
        run.Open("AccountScreen");
        run.Mouse.Press("AccountScreen/AnalyticsConsent");
        run.BeginMatch(stage: 3);
        GameSessionTimeCounter.Instance.MatchElapsedSeconds = 90.5f;
        run.EndMatch();
        // Only the match played after consenting is in the log, as one line, and its 90.5 seconds
        // are written as 90.
        Assert.Contains("\"sessionElapsedSeconds\":90,\"stageIndex\":90", Assert.Single(File.ReadAllLines(log)));

        run.ReloadToTitle();
        run.Open("AccountScreen");
        run.Mouse.Press("AccountScreen/Erase");
        // The erasure takes effect some time after the press, so the test waits for the file to
        // go.
        run.Until(() => !File.Exists(log));
    }

    private static void ChooseAge(GameRun run, Device device, int age)
    {
        var hands = run.HandsOn(device);
        run.AwaitScreen("AgePanel");
        // The age starts at nothing and grows by one with each step, so 17 steps give 17.
        for (var year = 0; year < age; year++)
        {
            // Pointing devices press the button, while keyboard and gamepad change the focused
            // control by moving right.
            if (device is Device.Mouse or Device.Touch)
                hands.Press("AgePanel/Older");
            else
                hands.Move(MoveDirection.Right);
        }

        hands.Press("AgePanel/Confirm");
    }
}
