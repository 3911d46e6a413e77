/*
 * Takes the build screens in one match, talents first and items second. Each step leaves the panel
 * that the next one presses, so the order of presses, waits and saves matters. Along the way, the
 * cards are filled with every talent and every active item in turn for Proofread.
 */
namespace Velmoria.Dev;

/// <summary>What a run's build is made on: the talent offer, the talent tree, the item slots and the swap panel.</summary>
internal sealed class BuildShots : IShotSeries
{
    /// <summary>
    /// Nine levels bring nine picks: eight are made in the loop, and the last offer stays open for
    /// the pictures until it is taken at the end.
    /// </summary>
    private const int Levels = 9;

    public void Take(ShotStudio studio)
    {
        if (!studio.Wants("screen-build"))
            return;

        studio.LaunchToMatch();
        Staging.HoldWaves();
        studio.Hands.Wait(1.5);
        TakeTalents(studio);
        TakeItems(studio);
    }

    private static void TakeTalents(ShotStudio studio)
    {
        Staging.Player.ExperienceLevel.IncrementByLevels(Levels);
        studio.Hands.Wait(0.25);
        studio.Save("screen-build-level-up");
        for (var pick = 1; pick < Levels; pick++)
            studio.Hands.Press("TalentChoicePanel/Card1");
        studio.Hands.Wait(0.7);
        studio.Save("screen-build-talent-offer");
        ProofreadTalents(studio);

        studio.Hands.Press("TalentChoicePanel/Tree");
        Staging.AwaitScreen(studio.Hands, "TalentTreeScreen");
        studio.Save("screen-build-talent-tree");
        // Opens the details of one talent in the tree, for the picture that follows.
        studio.Hands.Press("TalentTreeScreen/talent-point-blank");
        studio.Hands.Wait(0.3);
        studio.Save("screen-build-talent-details");
        studio.Hands.Press("TalentTreeScreen/Back");
        studio.Hands.Press("TalentChoicePanel/Card1");
        studio.Hands.Wait(0.5);
    }

    private static void TakeItems(ShotStudio studio)
    {
        var ship = Staging.Player.Transform;
        var active = Content.All<Item>().Where(item => item.Consumption == Item.ConsumptionType.Active).ToList();
        // Three active items go into the slots first, so that a further one can bring up the swap
        // panel later.
        foreach (var item in active.Take(3))
            ItemSystem.Instance.TryObtainItem(item, ship);
        // One item of each rarity, laid out 0.3 apart: the third has index 2 and lies at -0.8 from
        // the ship.
        foreach (var (index, item) in Content.All<Item>().DistinctBy(item => item.Rarity).Index())
            ItemSystem.Instance.SpawnItemWithAnimation(item, ship.Position + new Vector2(-1.4f + 0.3f * index, -0.4f));
        PickupSystem.Instance.DropPickups(ship.Position + new Vector2(1.1f, 0f), Content.All<PickupTable>());
        ItemSystem.Instance.InventoryFastSlots[0].TryUseItem();
        studio.Hands.Wait(1.8);
        studio.Save("screen-build-loot");

        // The last active item comes on top of the three, for the picture of the swap.
        ItemSystem.Instance.TryObtainItem(active[^1], ship);
        studio.Hands.Wait(0.5);
        studio.Save("screen-build-swap");

        var card = Scene.Find<ItemSwapButton>()!;
        foreach (var item in active)
        {
            // The one card is refilled for each item, which shows its text without having to
            // obtain it.
            card.Initiate(Scene.Find<ItemSlotSelectionPanel>()!, item, item, 0, ItemSwapButton.ActionOnSelection.Swap);
            studio.Proofread();
        }
    }

    private static void ProofreadTalents(ShotStudio studio)
    {
        var card = ScenePath.Find("TalentChoicePanel/Card1").Require<TalentChoice>();
        // The talent on offer is appended last, so that the card shows it again when it is pressed
        // later.
        foreach (var node in TalentSystem.Instance.AllTalentsNodes.Values.Append(card.CurrentTalentShowing!).ToList())
        {
            card.ShowDetails(node);
            studio.Proofread();
        }
    }
}
