/*
 * Plays matches through the game's own input and item systems and checks what becomes of items in
 * the fast slots, on the ground, in the random pools and in the save. The tests start a run with
 * GameRun.InQuietMatch and hold it with a using declaration, so it is disposed even when an
 * assertion throws. Give puts items in through TryObtainItem, and the assertions then read the
 * slots, the inventory and the screen. ItemSystem.Instance is looked up anew at each access, which
 * lets a test keep using Items after a save and continue.
 */
namespace Velmoria.Game.Tests;

public sealed class ItemTests
{
    private static ItemSystem Items => ItemSystem.Instance;

    /// <summary>
    /// Meant for full slots: an empty one has a null Item and would throw here. The range cuts off
    /// the five characters of "item-", so the names match those that Named takes.
    /// </summary>
    private static IEnumerable<string> Held => Items.InventoryFastSlots.Select(slot => slot.Item!.Name["item-".Length..]);

    /// <summary>
    /// The new cherry-bomb replaces rocket-pod in the first slot, which falls to the ground; or it
    /// meets frost-flask in the third and the two become glacier-bomb, with nothing dropped; or it
    /// is left, and lies on the ground itself.
    /// </summary>
    [Theory]
    [InlineData(Device.Mouse, "First", "cherry-bomb repair-kit frost-flask", "rocket-pod")]
    [InlineData(Device.Gamepad, "Third", "rocket-pod repair-kit glacier-bomb", "")]
    [InlineData(Device.Keyboard, "Leave", "rocket-pod repair-kit frost-flask", "cherry-bomb")]
    public void A_fourth_active_item_is_swapped_in_fused_or_left(Device device, string answer, string held, string dropped)
    {
        using var run = GameRun.InQuietMatch();
        // Three items fill the slots, and the fourth opens the panel. Give asserts success for
        // that one too, so TryObtainItem returns true while the choice is still open.
        Give("rocket-pod", "repair-kit", "frost-flask", "cherry-bomb");
        run.AwaitScreen("ItemSwapPanel");
        Assert.Equal(0f, Time.Scale);

        run.HandsOn(device).Press($"ItemSwapPanel/{answer}");
        run.Until(() => Time.Scale == 1f, seconds: 2);

        Assert.Equal(held, string.Join(' ', Held));
        Assert.Equal(dropped, string.Join(' ', Items.GroundItems.Select(lying => lying.Item.Name["item-".Length..])));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Play_resumes_only_when_the_swap_and_the_talent_panel_have_both_closed(bool isSwapFirst)
    {
        using var run = GameRun.InQuietMatch();
        Give("rocket-pod", "repair-kit", "frost-flask");
        run.Player.ExperienceLevel.IncrementByLevels(1);
        // With true, the bomb is given straight after the level-up; with false, the talent panel
        // must be on screen first. The two cases thus raise the two pauses in different orders.
        if (!isSwapFirst)
            run.AwaitScreen("TalentChoicePanel");
        Give("cherry-bomb");
        run.Seconds(1);

        string[] answers = ["TalentChoicePanel/Card1", "ItemSwapPanel/Leave"];
        // The answers come in opposite orders in the two cases. The check at the top of the loop
        // runs again after the first answer, and so proves that closing one panel does not release
        // the pause held by the other.
        foreach (var answer in isSwapFirst ? answers : Enumerable.Reverse(answers))
        {
            Assert.Equal(0f, Time.Scale);
            run.Mouse.Press(answer);
            run.Seconds(1);
        }

        Assert.Equal(1f, Time.Scale);
        Assert.False(Scene.Find<ItemSlotSelectionPanel>()!.IsChoosingItem);
    }

    [Fact]
    public void A_key_or_the_dpad_uses_a_slot_and_swapping_is_no_way_around_its_cooldown()
    {
        using var run = GameRun.InQuietMatch();
        Give("rocket-pod", "cherry-bomb", "frost-flask");
        Items.ItemsCooldownMultiplier.BaseStat = 0.5f;

        // The key uses slot 0 and the d-pad slot 2, which leaves slot 1 as the ready one in the
        // expected false, true, false.
        run.Host.Input.Tap(Key.Digit1);
        run.Frames(2);
        run.Host.Input.Tap(GamepadButton.DpadRight);
        run.Seconds(1);
        // Slot 0 gets another item while it cools down. The remaining time is still reckoned from
        // rocket-pod: half its cooldown, less the second that has run.
        Items.AddItemToSlot(Named("repair-kit"), 0);

        Assert.Equal([false, true, false], Items.InventoryFastSlots.Select(slot => slot.IsItemReady()));
        Assert.Equal(Named("rocket-pod").Cooldown / 2 - 1f, Items.InventoryFastSlots[0].ActiveItemState!.Cooldown, 0.1f);
    }

    [Fact]
    public void A_used_slot_is_only_darkened_in_the_frame_of_use_and_counts_its_seconds_down_from_the_next()
    {
        using var run = GameRun.InQuietMatch();
        Give("rocket-pod");
        Items.ItemsCooldownMultiplier.BaseStat = 0.5f;
        var (seconds, icon) = (ScenePath.Find("Slot1/Seconds").Require<Label>(), ScenePath.Find("Slot1/Icon").Require<Image>());
        var used = false;
        Items.InventoryFastSlots[0].OnSuccessfulItemUsed += _ => used = true;
        var dark = Color.White.WithValue(0.5f);

        run.Host.Input.Tap(Key.Digit1);
        // Stops in the frame in which the use is reported. The icon is dark by then, but the label
        // has no number yet.
        run.Until(() => used, seconds: 1);
        Assert.Equal(("", dark), (seconds.Text, icon.Color));

        List<string> shown = [];
        // The label is still empty on entry, so without the test for frame 0 the loop would end
        // before it had run a frame. The limit of 400 frames ends it if the countdown sticks.
        for (var frame = 0; frame < 400 && (frame == 0 || seconds.Text != ""); frame++)
        {
            run.Frames();
            // Records a text when it differs from the last one, so a number shown for many frames
            // is listed once.
            if (shown.Count == 0 || shown[^1] != seconds.Text)
                shown.Add(seconds.Text);
            if (seconds.Text != "")
                Assert.Equal(dark, icon.Color);
        }

        // The closing empty text is what ends the loop. Had the frame limit ended it instead, that
        // entry would be missing and the comparison would fail.
        Assert.Equal(["5", "4", "3", "2", "1", ""], shown);
        Assert.Equal(Color.White, icon.Color);
    }

    [Fact]
    public void A_slot_gives_up_only_its_own_item_and_hands_its_cooldown_on_to_the_next()
    {
        using var run = GameRun.InQuietMatch();
        Give("rocket-pod", "repair-kit");
        var (first, second) = (Items.InventoryFastSlots[0], Items.InventoryFastSlots[1]);
        first.TryUseItem();
        run.Seconds(1);

        // Names an item that the slot does not hold. The request is turned down with a warning,
        // and both items stay.
        Items.RemoveItemFromSlot(Named("repair-kit"), first);
        Assert.Contains("The slot holds item-rocket-pod, not item-repair-kit.", run.Warnings);
        Assert.Equal((Named("rocket-pod"), 2), (first.Item, Items.Inventory.ActiveItems.Count));

        // No frame runs between this reading and the comparison below, so the cooldown can be
        // compared exactly.
        var left = first.ActiveItemState!.Cooldown;
        Items.ReplaceItemToSlot(Named("frost-flask"), first);
        Items.DiscardItem(second);

        Assert.Equal((Named("frost-flask"), left), (first.Item, first.ActiveItemState.Cooldown));
        Assert.True(second.IsEmpty);
        Assert.Equal("item-repair-kit", Assert.Single(Items.GroundItems).Item.Name);
        Assert.Equal([Named("frost-flask").Id], Items.Inventory.ActiveItems.Select(state => state.Id));

        // The slot was emptied by DiscardItem. Replacing still tries to remove something first,
        // hence the warning, but the new item goes in all the same.
        Items.ReplaceItemToSlot(Named("repair-kit"), second);
        Assert.Contains("Trying to remove an item from an already empty slot.", run.Warnings);
        Assert.Equal(Named("repair-kit"), second.Item);
    }

    [Fact]
    public void A_continued_run_has_its_items_and_loot_where_they_were_and_skips_what_is_forgotten()
    {
        using var run = GameRun.InQuietMatch();
        // Far enough for the floating origin to move, as the assertion after the flight confirms.
        // From there on scene positions differ from true ones, so places are compared by their
        // true positions.
        var place = Travel.TruePositionOf(run.Player.Transform) + new Vector2(480f, 0f);
        Travel.Hover(run.Mouse, place, seconds: 2);
        Assert.NotEqual(Vector2.Zero, FloatingPointOrigin.Instance.DeltaOrigin);
        Give("hull-plating", "hull-plating", "rocket-pod");
        Items.InventoryFastSlots[0].TryUseItem();
        // Puts in a passive and an active entry under an id that stands for no item. Both must be
        // gone after the continue: two passives, the platings, and one active are expected.
        Items.Inventory.AddPassiveItem(-7);
        Items.Inventory.AddActiveItem(new ActiveItemState(-7, 0f));
        var spot = run.Player.Transform.Position + new Vector2(1.5f, 0f);
        var lying = Travel.TruePositionOf(Items.SpawnItemWithAnimation(Named("bayonet"), spot).Transform);
        PickupSystem.Instance.SpawnPickup(Content.Load<PickupKind>("pickup-gold"), spot, 12f);
        // Taken with both platings in effect. A load that lost their bonus or applied it twice
        // would change this value.
        var maxHp = run.Player.Health.MaxHp.Value;

        run.SaveQuitAndContinue();

        Assert.Equal((2, maxHp), (Items.PassiveItems.Count, run.Player.Health.MaxHp.Value));
        Assert.Equal(Named("rocket-pod").Cooldown, Assert.Single(Items.Inventory.ActiveItems).Cooldown, 2f);
        var pickup = Assert.Single(PickupSystem.Instance.CurrentlyActivePickups);
        Assert.Equal(12f, pickup.TimeLeft, 2f);
        Assert.All([Assert.Single(Items.GroundItems).Transform, pickup.Transform],
            loot => Assert.InRange(Vector2.Distance(Travel.TruePositionOf(loot), lying), 0f, 0.01f));
    }

    [Fact]
    public void A_pool_hands_out_each_copy_once_across_a_continue_and_then_the_placeholder()
    {
        using var run = GameRun.InQuietMatch();
        var (pool, rarity) = (Content.Load<ItemPool>("pool-wishing-rift"), Named("hull-plating").Rarity);
        // Lists an id as many times as its offer may be handed out, so an offer with a maximum of
        // 3 adds three equal entries.
        var copies = pool.Goods
            .Where(offer => offer.Item.Rarity == rarity && offer.Item.Consumption == Item.ConsumptionType.Passive)
            .SelectMany(offer => Enumerable.Repeat(offer.Item.Id, offer.MaxPossibleOffers))
            .ToList();
        var (poolId, rarityId) = (pool.Id, rarity.Id);
        // Works from ids and looks the sacks up at each call, so the same function serves before
        // and after the continue.
        Item Pull() => ItemsSacks.Instance.PullRandom(poolId, rarityId, Item.ConsumptionType.Passive);
        // The spread runs the pulls here and now, leaving three copies in the sack for after the
        // save.
        List<int> pulled = [.. copies.Skip(3).Select(_ => Pull().Id)];

        run.SaveQuitAndContinue();
        pulled.AddRange([Pull().Id, Pull().Id, Pull().Id]);

        // Both lists are sorted because the pulls are random. A copy lost or handed out twice by
        // the save would make them differ.
        Assert.Equal(copies.Order(), pulled.Order());
        Assert.Equal(Named("coin-pouch"), Pull());
    }

    [Fact]
    public void Essence_gets_rarer_as_the_ship_gathers_it_and_is_kept_from_the_game_over_on()
    {
        using var run = GameRun.InQuietMatch(stage: 4);
        var (drops, ships) = (CosmicEssenceDropHandler.Instance, SpaceshipSystem.Instance);
        // The chance falls to a twentieth between 0 and 99 essences: 0.0024 / 20 = 0.00012.
        Assert.Equal(0.0024f, drops.GetCosmicEssenceDropChance(0), 1e-7f);
        Assert.Equal(0.00012f, drops.GetCosmicEssenceDropChance(99), 1e-7f);
        drops.CosmicEssenceDropRateMultiplier = 1000f;

        var alien = EnemySpawner.Instance.SpawnWaveAlien(
            EnemySpawner.GetWaveAlienSpecificRank(Content.Load<AlienWave>("family-generic"), rank: 0), 1f, 1f, angle: 0f);
        run.Seconds(1.5);
        alien.Die();
        run.Until(() => Items.GroundItems.Count > 0, seconds: 2);
        Items.GroundItems[0].Interact(run.Player.InteractableDetector);
        run.EndMatch();
        // Read before the relaunch, because ships refers to the system of the session that is
        // about to end.
        var ship = ships.ActiveSpaceship.ID;
        run.Relaunch();

        Assert.Equal(1, GameStatsSaveSystem.Data.SpaceshipsState.States[ship].CosmicEssence);
    }

    private static Item Named(string name) => Content.Load<Item>("item-" + name);

    private static void Give(params string[] names)
    {
        foreach (var name in names)
            Assert.True(Items.TryObtainItem(Named(name), Staging.Player.Transform));
    }
}
