/*
 * Checks how loot is dropped, pulled in, swapped and given as a reward, mostly in edge cases such
 * as nested deaths, origin shifts, double clicks and zero cooldowns. The tests start a quiet match
 * and call the systems directly or land on planets, and some pass YAML that adds or overrides
 * content for that run. Restore, Dealt and Spawn at the end serve the tests: Dealt recomputes the
 * order in which the handler for contaminated planets should give its items, so it has to draw
 * random numbers exactly as that handler does.
 */
namespace Velmoria.Game.Tests;

public sealed class LootTests
{
    private static ItemSystem Items => ItemSystem.Instance;

    /// <summary>
    /// Takes the first active item that the content lists, for tests in which the particular item
    /// does not matter. Repeated reads give the same item, which is how two slots come to hold
    /// copies of one.
    /// </summary>
    private static Item Active => Content.All<Item>().First(item => item.Consumption == Item.ConsumptionType.Active);

    [Fact]
    public void A_magnet_among_magnets_pulls_everything_once()
    {
        using var run = GameRun.InQuietMatch();
        var (position, gold) = (run.Player.Transform.Position, EncounterRuns.Gold);
        Spawn("pickup-magnet", position);
        Spawn("pickup-magnet", position);
        Spawn("pickup-gold", position + new Vector2(2f, 0f));

        run.Until(() => PickupSystem.Instance.CurrentlyActivePickups.Count == 0, seconds: 3);
        // Gold rises by exactly 2, so the pickup is paid once although two magnets pull at it.
        Assert.Equal(gold + 2, EncounterRuns.Gold);
    }

    [Fact]
    public void An_origin_shift_does_not_throw_loot_off_its_flight()
    {
        using var run = GameRun.InQuietMatch();
        // An object in the scene marks the spot because it moves with the origin shift. A stored
        // vector would keep the old coordinates.
        var spot = new SceneObject("Spot").Transform;
        spot.Position = run.Player.Transform.Position + new Vector2(1.5f, 0f);
        var pickups = PickupSystem.Instance.DropPickups(spot.Position, [Content.Load<PickupTable>("drops-boss")]);
        var item = Items.SpawnItemWithAnimation(Active, spot.Position);
        // The shift comes three frames into the flight, and the rest of the time lets the loot
        // land. Loot that missed the shift would lie about 36 units away, against the 0.6 allowed.
        run.Frames(3);
        Scene.ShiftOrigin(new Vector2(30f, -20f));
        run.Seconds(0.7);

        Assert.All(pickups.Select(each => each.Transform).Append(item.Transform),
            loot => Assert.InRange(Vector2.Distance(loot.Position, spot.Position), 0f, 0.6f));
    }

    [Fact]
    public void Each_death_hands_its_watchers_its_own_drop_also_when_a_drop_kills_another_dropper()
    {
        const string Dropper = """
            test-dropper: !Template {Stats: {MaxHp: 1}, Health: , SpawnPickupsOnDeath: {pickupTables: [drops-boss]}}
            """;
        using var run = GameRun.InQuietMatch(yaml: Dropper);
        var template = Content.Load<SpawnPickupsOnDeath>("test-dropper");
        var spot = run.Player.Transform.Position + new Vector2(3f, 0f);
        var (first, outer, inner, later) = (
            Scene.Instantiate(template, spot), Scene.Instantiate(template, spot), Scene.Instantiate(template, spot),
            Scene.Instantiate(template, spot));
        run.Frames();
        // Dies before there are watchers and before the snapshot of active pickups, so its drop
        // must not turn up in what the others report.
        first.Get<Health>()!.Die();

        var seen = new Dictionary<SpawnPickupsOnDeath, List<Pickup>>();
        // Copies the pickups during the event, so the record does not depend on what later happens
        // to the collection passed in.
        inner.OnPickupsSpawn += pickups => seen[inner] = [.. pickups];
        later.OnPickupsSpawn += pickups => seen[later] = [.. pickups];
        // Kills inner before copying its own drop. If the two deaths shared one list, outer would
        // now record inner's pickups in place of its own.
        outer.OnPickupsSpawn += pickups =>
        {
            inner.Get<Health>()!.Die();
            seen[outer] = [.. pickups];
        };
        var before = PickupSystem.Instance.CurrentlyActivePickups.ToHashSet();
        outer.Get<Health>()!.Die();
        later.Get<Health>()!.Die();

        var drops = seen.Values.ToList();
        Assert.All(drops, drop => Assert.Equal(26, drop.Count));
        var all = drops.SelectMany(drop => drop).ToList();
        Assert.Equal(all.Count, all.Distinct().Count());
        // Compares the three recorded drops with what is newly active, which also fails if one of
        // the events was not raised.
        Assert.Equal(all.ToHashSet(), PickupSystem.Instance.CurrentlyActivePickups.Except(before).ToHashSet());
    }

    [Fact]
    public void Replacing_one_of_two_copies_leaves_the_others_cooldown()
    {
        using var run = GameRun.InQuietMatch();
        Items.TryObtainItem(Active, run.Player.Transform);
        Items.TryObtainItem(Active, run.Player.Transform);
        Items.InventoryFastSlots[0].TryUseItem();
        // Both copies have the same item id, so the id alone cannot tell their states apart. The
        // state kept here must survive the replacement in the other slot.
        var used = Items.InventoryFastSlots[0].ActiveItemState;

        Items.ReplaceItemToSlot(Content.All<Item>().Last(item => item.Consumption == Item.ConsumptionType.Active), 1);

        Assert.Contains(used, Items.Inventory.ActiveItems);
        Assert.Equal(2, Items.Inventory.ActiveItems.Count);
    }

    [Fact]
    public void A_slot_without_a_cooldown_stays_lit()
    {
        using var run = GameRun.InQuietMatch();
        // Makes the cooldown come out as 0. The use then gives a warning and starts no countdown,
        // so the icon stays white instead of dark.
        Items.ItemsCooldownMultiplier.BaseStat = 0f;
        Items.TryObtainItem(Active, run.Player.Transform);
        Items.InventoryFastSlots[0].TryUseItem();

        Assert.Contains("Cooldown is less or equal to 0!", run.Warnings);
        Assert.Equal(Color.White, ScenePath.Find("Slot1/Icon").Require<Image>().Color);
    }

    [Fact]
    public void Stacked_reductions_leave_a_forced_item_some_cooldown()
    {
        using var run = GameRun.InQuietMatch();
        var uses = 0;
        Items.TryObtainItem(Active, run.Player.Transform);
        Items.InventoryFastSlots[0].OnSuccessfulItemUsed += _ => uses++;
        // The test itself uses nothing; the uses counted below come about through these items.
        foreach (var name in new[] { "metronome", "metronome", "metronome", "metronome", "wind-up-key" })
            Items.TryObtainItem(Content.Load<Item>($"item-{name}"), run.Player.Transform);

        run.Seconds(Active.Cooldown * 0.5);

        // The multiplier is below zero, yet some cooldown must remain. In half the full cooldown
        // an unshortened item could be used once at most, so 2 proves a reduction, while more than
        // 3 would mean that too little cooldown was left.
        Assert.True(Items.ItemsCooldownMultiplier.Value < 0f);
        Assert.InRange(uses, 2, 3);
    }

    [Fact]
    public void Leaving_an_item_twice_drops_it_once()
    {
        using var run = GameRun.InQuietMatch();
        run.JamActiveSlots();
        run.AwaitScreen("ItemSwapPanel");
        var leave = ScenePath.Find("ItemSwapPanel/Leave").Require<CancelItemSwapButton>();
        // Both clicks come without a frame between them, so the panel cannot close in the meantime
        // and the second reaches a choice already made.
        leave.OnClick(new PointerEvent());
        leave.OnClick(new PointerEvent());

        Assert.Single(Items.GroundItems);
        run.Until(() => Time.Scale == 1f, seconds: 2);
    }

    [Fact]
    public void A_restored_planets_gift_is_dropped_when_it_cannot_be_taken()
    {
        // Extends the shipped items-area by its own name and changes one list, so that
        // cherry-bomb, an active item, is the sole possible gift.
        const string activeGift = """
            items-area:
              base: items-area
              children: {Bounties: {GaseousPlanetRestorationRewardHandler: {items: [item-cherry-bomb]}}}
            """;
        using var run = GameRun.InQuietMatch(stage: 5, yaml: activeGift);
        run.Player.Stats.Fetch(StatAttribute.HarvestSpeed).BaseStat = 20f;
        var planet = run.Visit(Planet.Type.Gaseous);
        // Fills the slots, so that another active item has no free place.
        for (var i = 0; i < Items.InventoryFastSlots.Count; i++)
            Items.TryObtainItem(Active, run.Player.Transform);
        // Marks the panel as busy with a choice. The gift can then neither enter a slot nor open a
        // swap, and has to land on the ground.
        Scene.Find<ItemSlotSelectionPanel>()!.IsChoosingItem = true;

        run.LandOn(planet);
        run.Until(() => Items.GroundItems.Count > 0);
        Assert.Equal("item-cherry-bomb", Assert.Single(Items.GroundItems).Item.Name);
    }

    [Fact]
    public void A_gas_planets_handler_rewards_from_its_start_even_while_switched_off()
    {
        using var run = GameRun.InQuietMatch(stage: 5);
        string[] gifts = ["item-comet-whistle", "item-storm-crown", "item-winter-sigil", "item-soul-lantern", "item-guillotine"];
        List<Item> obtained = [];
        Items.OnItemObtained += obtained.Add;
        // Switched off before the landing. The reward must still come, so the handler's reaction
        // cannot depend on Enabled.
        Scene.Find<GaseousPlanetRestorationRewardHandler>()!.Enabled = false;
        run.Player.Stats.Fetch(StatAttribute.HarvestSpeed).BaseStat = 20f;

        run.LandOn(run.Visit(Planet.Type.Gaseous));
        run.Until(() => obtained.Count > 0);
        Assert.Contains(Assert.Single(obtained).Name, gifts);
    }

    [Fact]
    public void Restored_planets_deal_the_solids_round_after_round_from_the_session_seed_and_a_continue_deals_afresh()
    {
        using var run = GameRun.InQuietMatch();
        var planet = run.Visit();
        planet.PlanetType = Planet.Type.Contaminated;
        var handler = ContaminatedPlanetRestorationRewardHandler.Instance;
        var rounds = 0;
        handler.OnAllShapesObtained += () => rounds++;
        List<string> given = [];
        Items.OnItemObtained += item => given.Add(item.Name);

        // Two of the five solids are given and three are left, so the refill that follows must
        // return false.
        Restore(handler, planet, 2);
        Assert.False(handler.RefillItemsLeftIfEmpty());
        // Asks the gas handler about a contaminated planet. It must add nothing: the 2 + 8 items
        // given by Restore already make up the two full rounds expected.
        Scene.Find<GaseousPlanetRestorationRewardHandler>()!.ObtainItem(planet, false);
        Restore(handler, planet, 8);
        Assert.Equal(Dealt(Universe.Instance.Seed, rounds: 2), given);
        Assert.Equal(2, rounds);

        run.SaveQuitAndContinue();
        given.Clear();
        // The continue brings a new ItemSystem, so the list has to be subscribed again, and the
        // other handler is looked up again too.
        Items.OnItemObtained += item => given.Add(item.Name);
        planet = run.Visit();
        planet.PlanetType = Planet.Type.Contaminated;
        Restore(ContaminatedPlanetRestorationRewardHandler.Instance, planet, 3);
        // The save was made right after round two. A deal that simply went on would now give round
        // three, while these items must match the start of round one.
        Assert.Equal(Dealt(Universe.Instance.Seed, rounds: 1).Take(3), given);
    }

    [Fact]
    public void A_line_of_a_table_that_leaves_out_its_rolls_or_its_chance_drops_nothing()
    {
        // The first line lacks both values, the second the chance and the third the amount. The
        // last, in short form, has an amount of 2 and a chance of 1, and accounts for both pickups
        // expected.
        const string table = """
            drops-test: !PickupTable [{pickup: pickup-gold}, {pickup: pickup-gold, amount: 3}, {pickup: pickup-gold, chance: 1},
              [pickup-gold, 2, 1]]
            """;
        using var run = GameRun.InQuietMatch(yaml: table);
        var spot = run.Player.Transform.Position + new Vector2(2.5f, 0f);

        Assert.Equal(2, PickupSystem.Instance.DropPickups(spot, [Content.Load<PickupTable>("drops-test")]).Count);
    }

    [Fact]
    public void A_chance_above_one_drops_that_many_and_what_is_left_lying_expires()
    {
        const string table = "drops-test: !PickupTable [{pickup: pickup-gold, amount: 200, chance: 0.5}]";
        using var run = GameRun.InQuietMatch(yaml: table);
        var pickups = PickupSystem.Instance;
        // The rates multiply the chance in the table: 0.5 * 1.5 * 2 = 1.5 for a roll, so 200 rolls
        // give about 300 pickups. The range from 270 to 330 leaves room for luck.
        pickups.GenericDropRate.BaseStat = 1.5f;
        pickups.SpecificDropRates[Content.Load<PickupKind>("pickup-gold").Id].BaseStat = 2f;
        Staging.PinShip();

        pickups.DropPickups(run.Player.Transform.Position + new Vector2(2.5f, 0f), [Content.Load<PickupTable>("drops-test")]);
        // Counts half a second before the pickups' time is up. The further second goes half a
        // second past it, when none may be left.
        run.Seconds(pickups.PickupsDurationBeforeDestroy.Value - 0.5);
        Assert.InRange(pickups.CurrentlyActivePickups.Count, 270, 330);

        run.Seconds(1);
        Assert.Empty(pickups.CurrentlyActivePickups);
    }

    private static void Restore(ContaminatedPlanetRestorationRewardHandler handler, Planet planet, int times)
    {
        for (var i = 0; i < times; i++)
            handler.TryObtainItem(planet, isPerfectLanding: false);
    }

    /// <summary>Each round shuffles the solids with the one generator, and gives them from the last.</summary>
    private static IEnumerable<string> Dealt(int seed, int rounds)
    {
        // One generator serves all rounds, so the second round differs from the first. Creating it
        // inside the loop would repeat the same order.
        var rng = new Random(seed);
        for (var round = 0; round < rounds; round++)
        {
            // A round starts from this fixed order, not from the last shuffle. Changing the order
            // here changes the expected items for a given seed.
            string[] left = ["item-tetrahedron", "item-cube", "item-octahedron", "item-dodecahedron", "item-icosahedron"];
            for (var i = left.Length - 1; i > 0; i--)
            {
                // The upper bound of Next is exclusive, so i + 1 lets an item stay where it is. A
                // round draws four numbers, for i from 4 down to 1; drawing more or fewer would
                // put the later rounds out of step.
                var j = rng.Next(0, i + 1);
                (left[i], left[j]) = (left[j], left[i]);
            }

            for (var i = left.Length - 1; i >= 0; i--)
                yield return left[i];
        }
    }

    /// <summary>
    /// The 20 seconds outlast the wait of 3 in the magnet test, so the pickups vanish there by
    /// being collected and not by expiring.
    /// </summary>
    private static void Spawn(string kind, Vector2 position) =>
        PickupSystem.Instance.SpawnPickup(Content.Load<PickupKind>(kind), position, 20f).CanFollow = true;
}
