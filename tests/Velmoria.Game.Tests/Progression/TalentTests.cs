namespace Velmoria.Game.Tests;

public sealed class TalentTests
{
    private static TalentSystem Talents => TalentSystem.Instance;

    private static int Picks => Talents.AllTalentsNodes.Values.Sum(Talents.GetTalentVisualLevel);

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Touch)]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Gamepad)]
    public void Two_levels_in_quick_succession_give_two_picks_and_the_match_goes_on(Device device)
    {
        using var run = GameRun.InQuietMatch();
        var hands = run.HandsOn(device);
        run.Player.ExperienceLevel.IncrementByLevels(1);
        run.Frames();
        run.Player.ExperienceLevel.IncrementByLevels(1);
        run.AwaitScreen("TalentChoicePanel");

        hands.Press("TalentChoicePanel/Tree");
        run.AwaitScreen("TalentTreeScreen");
        hands.Press("TalentTreeScreen/Back");
        run.AwaitScreen("TalentChoicePanel");
        hands.Press("TalentChoicePanel/Card2");
        hands.Press("TalentChoicePanel/Card3");

        run.Until(() => Time.Scale == 1f, seconds: 2);
        Assert.Equal(2, Picks);
    }

    [Fact]
    public void The_wheel_zooms_the_tree_and_a_zoomed_talent_can_still_be_chosen()
    {
        using var run = GameRun.InQuietMatch();
        run.Open("TalentTreeScreen");
        var icon = Scene.FindAll<TalentIcon>()[6];
        var size = icon.Rect.ScreenArea.Width;
        run.Host.Input.MoveMouse(icon.Rect.ScreenArea.Center);
        for (var notch = 0; notch < 15; notch++)
        {
            run.Host.Input.Scroll(1f);
            run.Seconds(0.1);
        }

        Assert.Equal(2f * size, icon.Rect.ScreenArea.Width, 0.5f);
        run.Mouse.Press(icon.Object);
        Assert.Same(icon, Scene.Find<TalentDetailsPanel>()!.CurrentlySelectedTalentIcon);
    }

    [Fact]
    public void No_key_takes_a_card_or_pays_again_while_the_cards_turn()
    {
        using var run = GameRun.InQuietMatch();
        Talents.FreeRerolls = 3;
        run.Player.ExperienceLevel.IncrementByLevels(1);
        run.AwaitScreen("TalentChoicePanel");

        foreach (var button in new[] { "Reroll", "Reroll", "Card1" })
            UIEvents.Send<ISubmitHandler>(ScenePath.Find("TalentChoicePanel/" + button), handler => handler.OnSubmit());

        Assert.Equal((2, 0), (Talents.FreeRerolls, Picks));
    }

    [Fact]
    public void Every_talent_is_described_and_a_full_tree_fights_and_continues_as_it_was()
    {
        using var run = GameRun.InQuietMatch();
        foreach (var node in Talents.AllTalentsNodes.Values)
        {
            for (var level = 0; level < 4; level++)
                Talents.UpgradeTalentByOneLevel(node);
            foreach (var locale in Localization.Locales)
            {
                Localization.SelectedLocale = locale;
                Assert.DoesNotContain('{', node.Talent.Describe(0));
            }
        }

        Talents.FreeRerolls = 1;
        var before = (run.Player.Stats.FetchValue(StatAttribute.RangedDamage), EncounterRuns.Gold, Talents.FreeRerolls);
        run.SaveQuitAndContinue();
        Assert.Equal(before, (run.Player.Stats.FetchValue(StatAttribute.RangedDamage), EncounterRuns.Gold, Talents.FreeRerolls));

        EnemySpawner.Instance.SpawnWaveBasedOnBiome(1f, 1f, AlienWaveSource.NormalWave);
        run.Seconds(12);
        Assert.True(GameSessionDamageTracker.Instance.TotalDamageDealt > 0);
        Assert.Empty(run.Warnings);
    }

    [Fact]
    public void Rerolls_are_free_first_then_dearer_and_a_continued_run_is_offered_the_same()
    {
        using var run = GameRun.InQuietMatch();
        static List<int> NextOffers() =>
            [.. Enumerable.Range(0, 5).SelectMany(_ => Talents.RollTalents()).Select(node => node.Talent.Id)];
        (Talents.FreeRerolls, EncounterRuns.Gold) = (1, 44);
        Talents.RollTalents();

        List<int> gold = [];
        while (Talents.TryRerollTalents(out _))
            gold.Add(EncounterRuns.Gold);
        Assert.Equal([44, 34, 19], gold);

        Scene.Find<GameSessionSaveHandler>()!.SaveSessionWithStats();
        var offers = NextOffers();
        run.Relaunch();
        run.Mouse.Press("TitleScreen/Continue");
        run.AwaitScreen("GameplayScreen");
        Assert.Equal(offers, NextOffers());
        Assert.Equal(20, Talents.GetPriceToReroll());
    }

    [Fact]
    public void Fillers_are_offered_only_once_the_open_tier_is_full()
    {
        using var run = GameRun.InQuietMatch();

        for (var pick = 0; pick < Talents.MaxUpgradesPerTier; pick++)
        {
            var offer = Talents.RollTalents();
            Assert.Equal(0, offer[0].Tier);
            Talents.PickTalentChoice(offer[0]);
        }

        Assert.Equal([true, true, true], Talents.RollTalents().Select(node => node.IsFiller));
    }

    [Fact]
    public void A_filler_node_is_placed_and_capped_as_it_is_written()
    {
        const string OneShortFiller = """
            talent-tree:
              base: talent-tree
              fillerTalentNodes:
                - {talent: talent-repair, isFiller: true, maxLevel: 1, cellIndexes: [2, 7], branchDetails: talent-branch-supplies}
            """;
        using var run = GameRun.InQuietMatch(yaml: OneShortFiller);
        for (var pick = 0; pick < Talents.MaxUpgradesPerTier; pick++)
            Talents.PickTalentChoice(Talents.RollTalents()[0]);

        // Levels 0 and 1: two picks, and then nothing is left to offer.
        List<int> offered = [];
        for (var roll = 0; roll < 3 && Talents.RollTalents() is [var filler]; roll++)
        {
            Assert.Equal((new Int2(2, 7), -1), (filler.CellIndexes, filler.Tier));
            offered.Add(filler.Talent.Id);
            Talents.PickTalentChoice(filler);
        }

        Assert.Equal(2, offered.Count);
        Assert.Empty(Talents.RollTalents());
    }
}
