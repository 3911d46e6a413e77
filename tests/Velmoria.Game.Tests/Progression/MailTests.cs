/*
 * Checks the mailbox and the gift codes, from pressing buttons on the title screen to what is left
 * in the save after a relaunch. Some tests use the shipped configuration, others start with
 * WithConfig and their own JSON, which may hold expired, incomplete or garbled entries. Rewards
 * are measured by the sum of artifact levels before and after, and refusals by the message on the
 * mail screen. Box and Codes search the scene at each access, so they find the present objects
 * after a restart.
 */
using static Velmoria.Game.Tests.ServiceRuns;

namespace Velmoria.Game.Tests;

public sealed class MailTests
{
    private const string Gift = """[{"ID": "artifact-3", "Amount": 1}]""";

    private static MailBox Box => Scene.Find<MailBox>()!;

    private static GiftCodeConfirmation Codes => Scene.Find<GiftCodeConfirmation>()!;

    /// <summary>
    /// Sums the levels of the artifacts in the save, so a reward of one level shows as a rise of 1
    /// whichever artifact receives it.
    /// </summary>
    private static int ArtifactLevels => GameStatsSaveSystem.Data.ArtifactsState.States.Values.Sum(state => state.Level);

    [Fact]
    public void The_shipped_gift_code_pays_once_across_restarts()
    {
        using var run = new GameRun();
        // Measured once, outside the loop. The second launch must therefore still find before + 1,
        // which shows that the levels were saved and the code did not pay again.
        var before = ArtifactLevels;
        for (var launch = 0; launch < 2; launch++)
        {
            run.AwaitScreen("TitleScreen");
            run.Mouse.Press("TitleScreen/MailButton");
            run.AwaitScreen("MailScreen");
            run.Mouse.Press("MailScreen/Code");
            // Typed in mixed case, and still accepted on the first launch.
            run.Host.Input.Type("starDust");
            run.Mouse.Press("MailScreen/Redeem");
            Assert.Equal(before + 1, ArtifactLevels);
            Assert.Equal(launch == 0 ? "" : "You have already used that code.", ScenePath.TextOf("MailScreen/Refusal"));
            run.Relaunch();
        }
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Gamepad)]
    public void The_welcome_mail_is_listed_after_a_reload_and_stays_deleted(Device device)
    {
        using var run = new GameRun();
        run.ReloadToTitle();
        var (hands, before) = (run.HandsOn(device), ArtifactLevels);
        Assert.Equal("1", ScenePath.TextOf("MailButton/Count"));

        run.Open("MailScreen");
        hands.Press(Assert.Single(Box.MailEntries).Object);
        run.AwaitScreen("Letter");
        hands.Press("Letter/Claim");
        run.AwaitScreen("RewardPanel");
        // Going back closes the reward panel that covers the letter, so that Delete can be
        // reached.
        hands.Back();
        run.Seconds(0.5);
        hands.Press("Letter/Delete");
        Assert.Equal(before + 1, ArtifactLevels);

        run.Relaunch();
        run.AwaitScreen("TitleScreen");
        // The mail is still part of the shipped configuration, so an empty list means that the
        // deletion was saved.
        Assert.Empty(Box.MailEntries);
    }

    [Fact]
    public void Only_valid_mail_is_listed_and_one_without_rewards_has_its_own_buttons()
    {
        // With three dollar signs, three braces mark an inserted value and the single ones stay
        // JSON. The fourth brace after Gift closes the mail object. Of the six entries two are
        // listed; the others are expired, meant for another build, without a title, or null.
        using var run = WithConfig($$$"""
            {"product": {"Mails": [
                {"title": "Gift", "expiration": "2100-01-01", "rewards": {{{Gift}}}},
                {"title": "News", "expiration": "2100-01-01"},
                {"title": "Old", "expiration": "2001-01-01"},
                {"title": "Other build", "buildVersion": "1.0", "expiration": "2100-01-01"},
                {"expiration": "2100-01-01"}, null]}}
            """);
        run.Open("MailScreen");
        Assert.Equal(["Gift", "News"], Box.MailEntries.Select(entry => entry.GetInChildren<Label>()!.Text));

        run.Mouse.Press(Box.MailEntries[0].Object);
        run.Mouse.Press("Letter/Close");
        run.Mouse.Press(Box.MailEntries[1].Object);
        // News has no rewards, so its letter offers no Claim and can be deleted at once.
        Assert.False(ScenePath.Find("Letter/Claim").IsActive);
        run.Mouse.Press("Letter/Delete");
        Assert.Equal("Gift", Assert.Single(Box.MailEntries).Mail.Title);
    }

    [Fact]
    public void A_code_is_refused_for_its_reason_and_an_absurd_amount_does_no_harm()
    {
        using var run = WithConfig("""
            {"product": {"Gift codes": [
                {"id": "OLD", "expiration": "2001-01-01"},
                {"id": "BETA", "buildVersion": "1.0", "expiration": "2100-01-01"},
                {"id": "CURSE", "expiration": "2100-01-01", "rewards": [
                    {"ID": "all-artifacts", "Amount": -5}, {"ID": "nothing"}]},
                {"id": "FLOOD", "expiration": "2100-01-01", "rewards": [
                    {"ID": "artifact-1", "Amount": 1}, {"ID": "artifact-1", "Amount": 2147483647}]},
                {"expiration": "2100-01-01"}]}}
            """);
        // The codes are sent in lower case and still match OLD and BETA. The empty code must not
        // match the last entry, which has no id.
        Assert.Equal(
            ["That code has expired.", "That code is for another version of the game.", "There is no such code."],
            new[] { "old", "beta", "" }.Select(code => Codes.IsGiftCodeValid(code, out _).Message));

        var before = ArtifactLevels;
        // Neither the negative amount nor the unknown reward changes a level, yet the code counts
        // as redeemed in the list checked at the end.
        Codes.SubmitCode("curse");
        Assert.Equal(before, ArtifactLevels);
        Codes.SubmitCode("flood");
        // The two amounts add up to 2147483648, one more than an int can hold. The levels must
        // rise by 1 to 3, and neither wrap round to a negative number nor jump.
        Assert.InRange(ArtifactLevels, before + 1, before + 3);
        Assert.Equal(["CURSE", "FLOOD"], GameStatsSaveSystem.Data.RedeemedGiftCodes);
    }

    [Fact]
    public void Nothing_is_used_up_during_a_match()
    {
        using var run = GameRun.InQuietMatch();
        var claim = Scene.Find<ClaimMailRewardsButton>()!;
        // Hands the mail straight to the claim button, since no mail screen is opened during the
        // match.
        claim.Initiate(Box.MailEntries[0]);
        claim.ClaimRewards();
        Codes.SubmitCode("STARDUST");

        Assert.False(Box.MailEntries[0].MailState.IsClaimed);
        Assert.Empty(GameStatsSaveSystem.Data.RedeemedGiftCodes);

        // A code is still checked, and a wrong one is answered, before the match refuses the rewards.
        Codes.SubmitCode("NO SUCH CODE");
        Assert.Equal("There is no such code.", ScenePath.TextOf("MailScreen/Refusal"));
    }

    [Fact]
    public void A_reward_that_the_game_does_not_know_keeps_its_place_among_the_icons()
    {
        using var run = WithConfig("""
            {"product": {"Mails": [{"title": "Gift", "expiration": "2100-01-01", "rewards": [
                {"ID": "nothing", "Amount": 4}, {"ID": "artifact-3", "Amount": 2}]}]}}
            """);
        run.Open("MailScreen");
        run.Mouse.Press(Assert.Single(Box.MailEntries).Object);
        run.AwaitScreen("Letter");

        // Two rewards light two icons, so the unknown one takes the first place instead of being
        // left out. The known one keeps the second place with its amount of 2, and the 4 is not
        // shown.
        Assert.Equal(
            [true, true, false],
            new[] { "First", "Second", "Third" }.Select(icon => ScenePath.Find("Letter/" + icon).IsActive));
        Assert.Equal("2", ScenePath.TextOf("Letter/Second/Amount"));
        Assert.NotEqual("4", ScenePath.TextOf("Letter/First/Amount"));
    }

    /// <summary>
    /// The first text is not JSON, and the answer is that the code does not exist. The second
    /// parses, but has an object where the list of codes belongs, and is answered as a failure of
    /// the service.
    /// </summary>
    [Theory]
    [InlineData("not JSON", "There is no such code.")]
    [InlineData("""{"product": {"Gift codes": {"id": 7}}}""", "The service cannot be reached.")]
    public void A_garbled_configuration_changes_no_save(string json, string refusal)
    {
        using var run = WithConfig(json);
        var saves = SaveFiles();
        // Even the code that the shipped configuration accepts is refused here, and the save files
        // must be the same afterwards.
        Codes.SubmitCode("STARDUST");
        run.Seconds(1);

        Assert.Equal(refusal, ScenePath.TextOf("MailScreen/Refusal"));
        Assert.Empty(Box.MailEntries);
        Assert.Equal(saves, SaveFiles());
    }
}
