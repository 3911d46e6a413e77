/*
 * Drives missions through a running game and checks how their progress is measured, saved, paid
 * out and listed. A test starts a GameRun, moves a mission on by setting gold, letting time pass
 * or ending the match, and then reads the mission's state, the artifact system or the labels on
 * screen. Gold, Miser and Idol are looked up at each use, so after a reload or relaunch they give
 * the current session's objects. Game time passes only through calls such as Frames, Seconds,
 * Until and AwaitScreen, so effects that take frames must be awaited before they are asserted.
 */
namespace Velmoria.Game.Tests;

public sealed class MissionTests
{
    private static GameplayResource<int> Gold => GameSessionResources.Instance.Gold;

    private static Mission Miser => Content.Load<Mission>("mission-miser");

    private static Artifact Idol => Content.Load<Artifact>("artifact-idol");

    [Fact]
    public void A_reward_earned_in_one_run_is_equipped_and_works_once_in_the_next()
    {
        using var run = GameRun.InQuietMatch();
        // Read before the gold is overwritten: this is what a match starts with while no idol is
        // equipped, and the baseline for the second match.
        var startingGold = Gold.Amount;
        // Reaching the first tier's requirement completes it and earns the idol, which is then
        // there to be picked in the loadout.
        Gold.Amount = (int)Miser.Tiers[0].CompleteRequirement;
        run.Player.Health.Die();
        run.AwaitScreen("GameOverScreen");
        GameManager.ReloadGame(GameManager.StartAction.Loadout);
        run.Frames(2);
        run.AwaitScreen("LoadoutScreen");

        var hands = run.HandsOn(Device.Gamepad);
        hands.Press("Artifact2");
        run.AwaitScreen("ArtifactPanel");
        hands.Press(HangarTests.Cell(Idol));
        // The relaunch between equipping and playing makes the test cover the saved loadout as
        // well as the one in memory.
        run.Relaunch();
        run.AwaitScreen("TitleScreen");
        run.BeginMatch();

        // The equipped idol adds 30 gold to the usual start.
        Assert.Equal(startingGold + 30, Gold.Amount);
        // The same amount of gold is reached a second time. The idol has already paid its 30, so
        // its effective level must read 0 although it was equipped for this match.
        Gold.Amount = (int)Miser.Tiers[0].CompleteRequirement;
        Assert.Equal(0, ArtifactSystem.Instance.GetArtifactEffectiveLevel(Idol));
    }

    [Fact]
    public void The_reward_window_counts_this_claim_alone_and_is_sized_once_a_claim()
    {
        using var run = new GameRun();
        var system = RewardSystem.Instance;
        // An id that creates nothing yields null here, so a wrong id shows up only when the list
        // is claimed.
        IReward Reward(int artifact) => system.TryCreateRewardFromID($"artifact-{artifact}", 1, out var reward) ? reward : null!;
        var window = ScenePath.Find("RewardPanel/Window").Require<UIRect>();
        var title = ScenePath.Find("RewardPanel/Title").Require<Label>();
        var rows = ScenePath.Find("RewardPanel/Window/Rows").Require<UIRect>();

        system.ClaimRewards([.. Enumerable.Range(1, 5).Select(Reward)]);
        run.AwaitScreen("RewardPanel");
        run.Frames(2);
        Assert.StartsWith("5 ", title.Text);
        // The height is measured on a real row, so the sums below hold for whatever height the
        // layout gives it.
        var rowHeight = ((UIRect)rows.Children[0]).Size.Y;
        // Five rows are shown through a window three rows high: three heights and the two gaps of
        // 2 between them. The rest is reached by scrolling, so the scroll view and the mask must
        // be on and the row list taller than the window.
        Assert.Equal(rowHeight * 3 + 2 * 2, window.Size.Y, 0.01f);
        Assert.True(window.Require<ScrollView>().Enabled && window.Require<RectMask>().Enabled);
        Assert.True(rows.Size.Y > window.Size.Y);

        // The second claim comes while the panel still shows the first. The title must say 1 and
        // not 6, while the window takes the height of all six rows with their five gaps.
        system.ClaimRewards([Reward(6)]);
        run.Frames(2);
        Assert.StartsWith("1 ", title.Text);
        Assert.Equal(rowHeight * 6 + 5 * 2, window.Size.Y, 0.01f);
    }

    [Fact]
    public void Every_tier_of_the_first_artifacts_mission_pays_even_after_the_welcome_mail()
    {
        using var run = new GameRun();
        var (artifacts, missions) = (ArtifactSystem.Instance, MissionSystem.Instance);
        // The mail is claimed first because its rewards could use up levels that the mission's
        // tiers are meant to give.
        RewardSystem.Instance.ClaimRewards(Scene.Find<MailBox>()!.MailEntries[0].Mail.CreateRewards());
        // Assert.Single also returns the element, so this checks that exactly one artifact is
        // equipped and finds the mission that rewards it.
        var mission = missions.RewardItemToMissionLookup[Assert.Single(artifacts.EquippedArtifacts)];

        foreach (var tier in mission.Tiers)
        {
            // The levels of all artifacts are summed, so a tier counts as paid whichever artifact
            // it raises. The sum is taken anew for each tier, so one generous tier cannot cover
            // for an empty one.
            var levels = artifacts.Artifacts.Sum(artifacts.GetArtifactVisualLevel);
            missions.MissionTierCompleted(mission, tier);
            Assert.True(artifacts.Artifacts.Sum(artifacts.GetArtifactVisualLevel) > levels);
        }
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Gamepad)]
    public void Each_device_alone_reads_what_the_last_mission_pays(Device device)
    {
        using var run = new GameRun();
        var hands = run.HandsOn(device);
        hands.Press("TitleScreen/Missions");
        run.AwaitScreen("MissionScreen");
        var screen = ScenePath.Find("MissionScreen");
        var rows = screen.GetAllInChildren<MissionUI>();

        hands.Press(rows[1].Object);
        // Only the mouse has to scroll the last row into reach. The device is part of the loop
        // condition, so the body never runs for keyboard and gamepad. A frame follows each notch
        // to let the game read it.
        for (var notch = 0; device == Device.Mouse && notch < 100; notch++)
        {
            run.Host.Input.Scroll(-1f);
            run.Frames();
        }

        hands.Press(rows[^1].Object);

        // The list of tiers by progress runs in the order of the rows, so its last entry is the
        // one whose reward the last row must describe.
        var reward = MissionSystem.Instance.GetTiersByProgress()[^1].Tier.Reward;
        Assert.Contains(reward.Description, screen.GetAllInChildren<Label>().Select(label => label.Text));
        hands.Press("MissionScreen/Back");
        run.AwaitScreen("TitleScreen");
    }

    [Fact]
    public void No_save_holds_a_reward_without_its_claim()
    {
        using var run = GameRun.InQuietMatch();
        List<(int Levels, int Claims)> saves = [];
        // Both numbers are read at the moment of each save. A save written between giving a level
        // and marking its claim would record an uneven pair such as (1, 0).
        GameStatsSaveSystem.OnStatsSaved += _ =>
            saves.Add((ArtifactSystem.Instance.GetArtifactVisualLevel(Idol), Miser.State.IsClaimed));

        // One assignment passes all three tiers, so three rewards are paid in a row.
        Gold.Amount = 100_000;

        // Distinct folds repeated saves of the same pair into one, so the number of saves is free
        // but each pair must be even.
        Assert.Equal([(1, 1), (2, 2), (3, 3)], saves.Distinct());
    }

    [Fact]
    public void A_single_run_mission_keeps_its_best_run()
    {
        using var run = GameRun.InQuietMatch();
        Gold.Amount = 90;
        GameManager.ReloadGame(GameManager.StartAction.Retry);
        run.Frames(2);

        Gold.Amount = 60;
        // The retried run stands at 60 while the stored progress keeps the 90 of the run before.
        // One gold more than that, 91, then replaces it.
        Assert.Equal((60, 90), (Miser.CurrentProgress, Miser.State.Progress));
        Gold.Amount = 91;
        Assert.Equal(91, Miser.State.Progress);
    }

    [Fact]
    public void A_survival_is_on_disk_before_the_results_show()
    {
        // With two survivals required, a single one leaves the mission unfinished at a progress of
        // 1, which can be told from both none and done.
        const string twoSurvivals = "mission-first-light: {base: mission-first-light, $requirement: 2}";
        using var run = GameRun.InQuietMatch(yaml: twoSurvivals);
        GameOverSystem.Instance.ShowSurvivalFrame();

        // No frame has run since the survival frame was shown, so the file can hold the progress
        // only if it was written within that call.
        var onDisk =
            BinarySaveSystem.Load<GameStatsSaveSystem.GameStatsSave>(GameStatsSaveSystem.FileName, SaveKeys.Instance.GameStats);
        Assert.Equal(1, onDisk.MissionsState.States[Content.Load<Mission>("mission-first-light").Id].Progress);
    }

    /// <summary>
    /// Each case misses one condition: stage 1 is lost, and stage 2 is survived but is not the
    /// mission's stage.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_defeat_or_another_stage_is_no_survival(int stage, bool survived)
    {
        using var run = GameRun.InQuietMatch(stage);
        if (survived)
            GameOverSystem.Instance.ShowSurvivalFrame();
        else
            GameOverSystem.Instance.ShowGameOverFrame(run.Player);

        Assert.Equal(0, Content.Load<Mission>("mission-first-light").State.Progress);
    }

    [Fact]
    public void A_hit_restarts_the_time_without_damage_and_the_longest_stretch_counts()
    {
        using var run = GameRun.InQuietMatch();
        var state = Content.Load<Mission>("mission-untouchable").State;
        run.Until(() => state.Progress == 3);
        var hit = new Hit(null, run.Player.Object, run.Player.Health, default, 1f, 0f, 1f);
        hit.Resolve(isCritical: false);
        run.Player.Health.TakeHit(hit);

        // The hit sets the running stretch back to zero. After 3.5 seconds it has 3 whole seconds,
        // no more than the best; at 4.5 seconds it reaches 4 and raises the progress. Without the
        // restart the first reading would already be past 3.
        run.Seconds(3.5);
        Assert.Equal(3, state.Progress);
        run.Seconds(1);
        Assert.Equal(4, state.Progress);
    }

    [Fact]
    public void The_screen_lists_the_closest_tier_first_and_the_finished_last_and_masks_the_hidden()
    {
        using var run = GameRun.InQuietMatch();
        // One gold short of the second tier: the first tier is finished and the second is as close
        // as it can be, which puts them at the two ends of the list.
        Gold.Amount = (int)Miser.Tiers[1].CompleteRequirement - 1;
        GameOverSystem.Instance.ShowGameOverFrame(run.Player);
        run.AwaitScreen("GameOverScreen");
        run.Mouse.Press("GameOverScreen/Goal/Row");
        run.AwaitScreen("MissionScreen");

        var titles = ScenePath.Find("MissionScreen").GetAllInChildren<MissionUI>()
            .ConvertAll(row => row.Transform.Find("Title")!.Require<Label>().Text);
        Assert.Equal("Miser II", titles[0]);
        Assert.Equal("Miser I <sprite name=\"Checkmark\">", titles[^1]);
        Assert.Single(titles, "???");

        // The count is taken when the missions are bound, at the scene's load, and a tier completed since waits for the next.
        Assert.Equal($"0/{titles.Count}", ScenePath.TextOf("MissionScreen/Count"));
    }

    [Fact]
    public void A_mission_that_names_no_tier_has_one_of_a_hundred()
    {
        // The mission is declared with an id and nothing else, so its tier comes from the
        // defaults.
        using var run = new GameRun("mission-bare: !GoldReached {id: 9999}");
        Assert.Equal(100, Assert.Single(Content.Load<Mission>("mission-bare").Tiers).CompleteRequirement);
    }

    [Fact]
    public void A_reward_sample_is_not_claimed_during_a_match()
    {
        using var run = GameRun.InQuietMatch();
        // Creating the reward must succeed, so that the refusal below can come only from the
        // claim. The one artifact counted afterwards was unlocked before it.
        Assert.True(RewardSystem.Instance.TryCreateRewardFromID("all-artifacts", 1, out var reward));

        Assert.False(RewardSystem.Instance.ClaimReward(reward));
        Assert.Equal(1, ArtifactSystem.Instance.GetUnlockedArtifactsAmount());
    }
}
