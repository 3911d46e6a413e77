/*
 * Checks talents from the roll of an offer to the pick, its saving and its display. Tests raise
 * the player's level to open the choice panel, or call TalentSystem directly when only the rules
 * of offers, tiers and prices matter. Talents is fetched at each use, so it follows the current
 * session through a relaunch. A saved level counts from 0, so a talent that was taken once has
 * level 0 there and a visual level of 1.
 */
namespace Velmoria.Game.Tests;

public sealed class TalentTests
{
    private static TalentSystem Talents => TalentSystem.Instance;

    /// <summary>
    /// The sum of visual levels grows by one with each pick, so it serves as a count of picks.
    /// </summary>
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
        // The second level comes one frame after the first, before any card could be chosen, so
        // two choices are owed at once.
        run.Player.ExperienceLevel.IncrementByLevels(1);
        run.Frames();
        run.Player.ExperienceLevel.IncrementByLevels(1);
        run.AwaitScreen("TalentChoicePanel");

        // A look at the tree must lead back to the same pending choice without using it up.
        hands.Press("TalentChoicePanel/Tree");
        run.AwaitScreen("TalentTreeScreen");
        hands.Press("TalentTreeScreen/Back");
        run.AwaitScreen("TalentChoicePanel");
        // The two presses answer the two levels, one card each. The match runs on only after the
        // second, which shows in the time scale returning to 1.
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
        // The width before zooming is the baseline for the factor of two below.
        var size = icon.Rect.ScreenArea.Width;
        run.Host.Input.MoveMouse(icon.Rect.ScreenArea.Center);
        // Each notch gets 0.1 seconds to take effect. After all fifteen the icon must be twice as
        // wide, to within half a pixel, and still be hit by a press.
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

        // The three submits go straight to the handlers with no frame between them, so the last
        // two arrive while the cards turn. Only the first counts: free rerolls go from 3 to 2 and
        // no talent is picked.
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
            // Four upgrades for each node fill the tree, which the fight further down then uses as
            // a whole.
            for (var level = 0; level < 4; level++)
                Talents.UpgradeTalentByOneLevel(node);
            foreach (var locale in Localization.Locales)
            {
                Localization.SelectedLocale = locale;
                // A brace left in the text would be a placeholder that was not filled in. The
                // check runs in each locale, and the last one stays selected for the rest of the
                // test.
                Assert.DoesNotContain('{', node.Talent.Describe(0));
            }
        }

        Talents.FreeRerolls = 1;
        // Ranged damage stands for the talents' effects: after continuing, they must be applied
        // again, and just once.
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
        // Rolls five offers and lists their talent ids. Rolling moves the random sequence on, so
        // calling this twice in a row does not compare the same offers.
        static List<int> NextOffers() =>
            [.. Enumerable.Range(0, 5).SelectMany(_ => Talents.RollTalents()).Select(node => node.Talent.Id)];
        (Talents.FreeRerolls, EncounterRuns.Gold) = (1, 44);
        Talents.RollTalents();

        List<int> gold = [];
        // The free reroll leaves 44 gold, the next costs 10 and leaves 34, the third costs 15 and
        // leaves 19. The fourth would cost 20, so the attempt fails and the loop ends.
        while (Talents.TryRerollTalents(out _))
            gold.Add(EncounterRuns.Gold);
        Assert.Equal([44, 34, 19], gold);

        // Saved before the offers are rolled, so that the continued run starts from the same point
        // of the random sequence.
        Scene.Find<GameSessionSaveHandler>()!.SaveSessionWithStats();
        var offers = NextOffers();
        run.Relaunch();
        run.Mouse.Press("TitleScreen/Continue");
        run.AwaitScreen("GameplayScreen");
        Assert.Equal(offers, NextOffers());
        // The price is still the 20 reached before the save, and does not start over at 10.
        Assert.Equal(20, Talents.GetPriceToReroll());
    }

    [Fact]
    public void A_card_names_a_new_talent_or_its_next_level_and_the_reroll_asks_its_price_once_the_free_ones_are_spent()
    {
        using var run = GameRun.InQuietMatch();
        run.Player.ExperienceLevel.IncrementByLevels(1);
        run.AwaitScreen("TalentChoicePanel");
        var card = ScenePath.Find("TalentChoicePanel/Card1").Require<TalentChoice>();
        // A talent outside the current offer, so what the card says can only come from
        // ShowDetails.
        var node = Talents.AllTalentsNodes.Values.First(each => !each.IsFiller && !Talents.CurrentTalentChoices.Contains(each));
        var title = node.Talent.Title.Resolve();
        card.ShowDetails(node);
        Assert.Equal($"{title} (<color=yellow>NEW</color>)", ScenePath.TextOf("TalentChoicePanel/Card1/Title"));

        // Taken once, its saved level is 0: the card offers the second level.
        Talents.UpgradeTalentByOneLevel(node);
        card.ShowDetails(node);
        Assert.Equal($"{title} <size=80%>Lv. 2</size>", ScenePath.TextOf("TalentChoicePanel/Card1/Title"));

        var reroll = ScenePath.Find("TalentChoicePanel/Reroll");
        (Talents.FreeRerolls, EncounterRuns.Gold) = (0, 12);
        // Gold and free rerolls were set directly, so the button is told to refresh. With no free
        // reroll left it must show the first price, 10.
        reroll.Require<RerollTalentsButton>().UpdateVisuals();
        Assert.Equal("Reroll <sprite name=\"Gold\"> 10", ScenePath.TextOf("TalentChoicePanel/Reroll/Caption"));

        List<(int Gold, string Caption)> clicks = [];
        // The first click pays 10 of the 12 gold, leaving 2, and the price rises to 15. The second
        // cannot be paid and changes nothing, so both entries are equal.
        for (var click = 0; click < 2; click++)
        {
            run.Mouse.Press(reroll);
            // Gives the cards time to finish turning; otherwise the second click could be ignored
            // for that reason and not for the lack of gold.
            run.Seconds(0.5);
            clicks.Add((EncounterRuns.Gold, ScenePath.TextOf("TalentChoicePanel/Reroll/Caption")));
        }

        Assert.Equal([(2, "Reroll <sprite name=\"Gold\"> 15"), (2, "Reroll <sprite name=\"Gold\"> 15")], clicks);
    }

    [Fact]
    public void The_tree_counts_a_full_tier_in_red_when_it_opens_and_its_notice_says_what_a_talent_waits_for()
    {
        using var run = GameRun.InQuietMatch();
        var notice = ScenePath.Find("TalentTreeScreen/Notice");
        var icons = Scene.FindAll<TalentIcon>();
        var first = icons.First(icon => icon.TalentNodeRepresented.Tier == 0);
        var second = icons.First(icon => icon.TalentNodeRepresented.Tier == 1);
        List<string> reasons = [];
        foreach (var icon in new[] { first, second })
        {
            notice.Require<TalentUnlockRequirementNotice>().CheckRequirement(icon);
            reasons.Add(notice.Require<Label>().Text);
        }

        // Fills the first tier but leaves out the node of the first icon. That talent keeps levels
        // of its own, so its notice can only name the tier as the obstacle.
        for (var pick = 0; pick < Talents.MaxUpgradesPerTier; pick++)
            Talents.PickTalentChoice(Talents.RollTalents().First(node => node != first.TalentNodeRepresented));
        notice.Require<TalentUnlockRequirementNotice>().CheckRequirement(first);
        reasons.Add(notice.Require<Label>().Text);
        Assert.Equal(["", "Reach level 3.", "This tier has no upgrades left."], reasons);

        run.Open("TalentTreeScreen");
        var full = $"{Talents.MaxUpgradesPerTier}/{Talents.MaxUpgradesPerTier}";
        var spent = Scene.FindAll<Label>()
            .Where(label => label.Object.Name == "Spent" && label.GetInParent<TalentTierRequirements>() is not null);
        // Only labels that are not white are compared, so this demands one full tier in red and
        // leaves no other counter coloured.
        Assert.Equal(
            [(full, new Color(1f, 0f, 0f))],
            spent.Where(label => label.Color != Color.White).Select(label => (label.Text, label.Color)));
    }

    [Fact]
    public void Fillers_are_offered_only_once_the_open_tier_is_full()
    {
        using var run = GameRun.InQuietMatch();

        // The player's level is never raised, so the next tier stays closed. Once this one is
        // full, three fillers are all that can be offered.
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
        // The pattern matches only an offer of exactly one talent, so an empty offer ends the
        // loop. The limit of three is one above the two picks expected, so a cap that is too high
        // is noticed without looping on.
        for (var roll = 0; roll < 3 && Talents.RollTalents() is [var filler]; roll++)
        {
            // A filler belongs to no tier, which is written as -1, and keeps the cell given in the
            // content.
            Assert.Equal((new Int2(2, 7), -1), (filler.CellIndexes, filler.Tier));
            offered.Add(filler.Talent.Id);
            Talents.PickTalentChoice(filler);
        }

        Assert.Equal(2, offered.Count);
        Assert.Empty(Talents.RollTalents());
    }
}
