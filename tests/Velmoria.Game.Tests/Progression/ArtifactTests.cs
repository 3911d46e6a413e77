/*
 * Follows artifacts from being obtained through being equipped to what they give in a match. State
 * is held by the artifact system and stored with the game's statistics, so several tests relaunch
 * to see what is read back. Matches are begun only after the artifacts are equipped, since their
 * gifts are counted from the start of the run.
 */
namespace Velmoria.Game.Tests;

public sealed class ArtifactTests
{
    private static ArtifactSystem Artifacts => ArtifactSystem.Instance;

    private static Artifact Named(string name) => Content.Load<Artifact>("artifact-" + name);

    [Fact]
    public void Each_scene_load_of_the_first_launch_gives_the_first_artifact_one_more_level_until_it_is_maxed()
    {
        using var run = new GameRun();
        var lodestone = Named("lodestone");
        Assert.Equal((0, 0), (Artifacts.GetArtifactEffectiveLevel(lodestone), Artifacts.GetArtifactState(lodestone).EquipSlot));

        var levels = new List<int>();
        // One load more than there are levels, to see the level stay put once it is at its
        // maximum.
        for (var load = 0; load < lodestone.Ability.MaxEffectiveLevel + 1; load++)
        {
            GameManager.ReloadGame(GameManager.StartAction.Loadout);
            run.Frames(2);
            run.AwaitScreen("LoadoutScreen");
            levels.Add(Artifacts.GetArtifactEffectiveLevel(lodestone));
        }

        // With a maximum of 2 the levels would read 1, 2, 2.
        Assert.Equal([.. Enumerable.Range(1, lodestone.Ability.MaxEffectiveLevel), lodestone.Ability.MaxEffectiveLevel], levels);
        Assert.Equal([lodestone], Artifacts.EquippedArtifacts);
        Assert.Equal(0, Artifacts.GetArtifactState(lodestone).EquipSlot);
        Assert.DoesNotContain(run.Warnings, warning => warning.Contains("lodestone"));
    }

    /// <summary>
    /// Zero and negative amounts change nothing and stay silent. The largest amount stops at level
    /// 2 and is announced once, not once for each level.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(-5, 0, 0)]
    [InlineData(int.MinValue, 0, 0)]
    [InlineData(1, 1, 1)]
    [InlineData(int.MaxValue, 2, 1)]
    public void A_mails_amount_only_ever_raises_an_artifact(int amount, int level, int announcements)
    {
        using var run = new GameRun();
        var announced = 0;
        Artifacts.OnArtifactObtained += _ => announced++;

        // The reward is created even for an amount that will give nothing; the amount takes effect
        // only when it is claimed.
        Assert.True(RewardSystem.Instance.TryCreateRewardFromID("artifact-3", amount, out var reward));
        RewardSystem.Instance.ClaimReward(reward);

        Assert.Equal((level, announcements), (Artifacts.GetArtifactEffectiveLevel(Named("lodestone")), announced));
    }

    [Fact]
    public void Only_owned_artifacts_are_equipped_and_only_five_and_their_order_is_kept()
    {
        using var run = new GameRun();
        Artifacts.TryEquipArtifact(Named("die"), withSelection: false);
        Assert.Contains("Cannot equip the artifact artifact-die because it's locked.", run.Warnings);

        Artifacts.MaxAllArtifacts();
        // The lodestone already holds the first of the five slots, so four of these names fit and
        // idol, the last, is turned away.
        foreach (var name in new[] { "die", "seal", "wings", "fang", "idol" })
            Artifacts.TryEquipArtifact(Named(name), withSelection: false);
        Assert.Contains("Cannot equip the artifact artifact-idol as the equipped artifacts inventory is full.", run.Warnings);

        run.Relaunch();
        Assert.Equal(new[] { "lodestone", "die", "seal", "wings", "fang" }.Select(Named), Artifacts.EquippedArtifacts);
    }

    [Fact]
    public void A_level_that_no_longer_exists_is_lowered()
    {
        using var run = new GameRun();
        // Written straight into the state, past any check made when levels are gained, so that the
        // save holds a level above the maximum.
        Artifacts.GetArtifactState(Named("seal")).Level = 9;
        GameStatsSaveSystem.Save();
        run.Relaunch();

        Assert.True(Artifacts.IsArtifactMaxed(Named("seal")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(8)]
    public void Continuing_a_run_gives_no_artifacts_gift_again(int first)
    {
        using var run = new GameRun();
        Artifacts.MaxAllArtifacts();
        // Four at a time, because the lodestone occupies the fifth slot; the three starting points
        // cover twelve artifacts in turn.
        foreach (var artifact in Artifacts.Artifacts.Skip(first).Take(4))
            Artifacts.TryEquipArtifact(artifact, withSelection: false);
        run.BeginMatch();
        Staging.HoldWaves();
        run.Seconds(1);
        // Taken after a second of play, when the gifts of the start have arrived, so that a gift
        // given again on continuing would show as a difference.
        var before = Benefits();

        run.SaveQuitAndContinue();

        Assert.Equal(before, Benefits());
    }

    [Fact]
    public void The_gifts_of_artifacts_arrive()
    {
        using var run = new GameRun();
        Artifacts.MaxAllArtifacts();
        foreach (var name in new[] { "idol", "die", "feather", "lantern" })
            Artifacts.TryEquipArtifact(Named(name), withSelection: false);
        run.BeginMatch();

        // Gold and rerolls are checked as minimums, because the run may bring some of its own; the
        // revival and the 45 extra hit points must be exact.
        Assert.True(GameSessionResources.Instance.Gold.Amount >= 90);
        Assert.True(TalentSystem.Instance.FreeRerolls >= 6);
        Assert.Equal(1, GameSessionSaveSystem.Instance.Data.Revivals);
        Assert.Equal(run.Player.Spaceship.Hp + 45, run.Player.Health.Hp);
    }

    /// <summary>
    /// One flat list of numbers, so two moments compare element by element. It ends with every stat
    /// of the player, so a bonus applied twice shows even if it touches none of the named values.
    /// </summary>
    private static float[] Benefits() =>
    [
        GameSessionResources.Instance.Gold.Amount,
        GameSessionSaveSystem.Instance.Data.Revivals,
        TalentSystem.Instance.FreeRerolls,
        TalentSystem.Instance.MaxUpgradesPerTier,
        Market.PriceMultiplier.Value,
        Staging.Player.Skills.SkillContainers[0].Level,
        .. Enum.GetValues<StatAttribute>().Select(Staging.Player.Stats.FetchValue),
    ];
}
