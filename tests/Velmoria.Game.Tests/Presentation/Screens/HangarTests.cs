/*
 * Plays through the hangar: choosing a ship, filling the artifact and relic slots, meeting locks
 * and full rows, and launching. Most tests press the screen's controls and then read the result
 * from SpaceshipSystem, ArtifactSystem and RelicSystem, which hold what is active or equipped.
 * InHangarWithEverythingOwned gives the usual start, a relaunched game on the loadout screen with
 * its items unlocked. Cell and ShipButton turn an item or ship into the object to press, and need
 * their screen or panel to be showing it. The last tests cover the live preview, the descriptions
 * in each language and the pause screen.
 */
namespace Velmoria.Game.Tests;

public sealed class HangarTests
{
    public static TheoryData<Device> Devices => [Device.Mouse, Device.Keyboard, Device.Gamepad, Device.Touch];

    [Theory]
    [MemberData(nameof(Devices))]
    public void Each_device_alone_chooses_a_ship_an_artifact_and_a_relic(Device device)
    {
        using var run = InHangarWithEverythingOwned();
        var hands = run.HandsOn(device);
        var (ship, artifact, relic) = (SpaceshipSystem.Instance.Spaceships[1], Artifact("die"), Content.Load<Relic>("relic-jar"));

        hands.Press(ShipButton(ship));
        EquipThroughPanel(run, device, "Artifact2", "ArtifactPanel", artifact);
        EquipThroughPanel(run, device, "Relic1", "RelicPanel", relic);
        // A detour to the missions and back: the choices have to outlast the change of screens.
        hands.Press("LoadoutScreen/Missions");
        run.AwaitScreen("MissionScreen");
        hands.Press("MissionScreen/Back");
        run.AwaitScreen("LoadoutScreen");
        hands.Press("Runway/Launch");
        run.AwaitScreen("StagePanel");

        Assert.Equal(ship, SpaceshipSystem.Instance.ActiveSpaceship);
        // The test never equips the lodestone; it already holds the first slot, so the die goes
        // into the second.
        Assert.Equal([Artifact("lodestone"), artifact], ArtifactSystem.Instance.EquippedArtifacts);
        Assert.Equal([relic], RelicSystem.Instance.EquippedRelics);
        Assert.Empty(run.Warnings);
    }

    [Fact]
    public void A_ship_row_narrower_than_its_frame_is_centred_and_still_and_a_wider_one_scrolls()
    {
        using var run = new GameRun();
        run.Open("LoadoutScreen");
        var frame = ScenePath.Find("Choice/Roster").Require<UIRect>();
        var ships = ScenePath.Find("Choice/Roster/Ships").Require<UIRect>();
        var scrolling = frame.Require<ScrollView>();
        run.Frames(2);
        Assert.InRange(ships.Size.X, 1f, frame.Size.X);
        // Half of the room left over lies on each side: a row of 200 in a frame of 300 starts at
        // 50.
        Assert.Equal((frame.Size.X - ships.Size.X) / 2f, ships.AnchoredPosition.X, 0.01f);
        Assert.False(scrolling.Enabled);

        // Two ships more than there is room for: the row takes them in at once, and scrolls.
        var button = ships.Children[0].Object;
        Scene.Instantiate(button, ships);
        Scene.Instantiate(button, ships);
        run.Frames(2);
        Assert.True(ships.Size.X > frame.Size.X);
        Assert.True(scrolling.Enabled);
    }

    [Fact]
    public void An_empty_slot_leaves_the_chosen_artifact_to_the_equip_button_and_the_row_goes_home_first()
    {
        using var run = InHangarWithEverythingOwned();
        var row = ScenePath.Find("ArtifactRow").Transform;
        // Noted before the panel opens, to be compared once it has closed.
        var home = row.Parent;
        run.Mouse.Press("Artifact2");
        run.AwaitScreen("ArtifactPanel");
        run.Mouse.Press(Cell(Artifact("die")));
        // The die is chosen when this empty slot is pressed. The press must not lose that choice,
        // as the equip button acts on it next.
        run.Mouse.Press("Artifact3");
        var equip = ScenePath.Find("ArtifactPanel/Equip");
        run.Mouse.Press(equip);

        Assert.Contains(Artifact("die"), ArtifactSystem.Instance.EquippedArtifacts);
        Assert.Equal(Color.White, equip.Require<Image>().Color);
        run.Mouse.Press("ArtifactPanel/Close");
        run.Seconds(0.5);
        Assert.Same(home, row.Parent);
        // The right parent is not enough: as the first child the row also gets back its place in
        // the layout.
        Assert.Equal(0, row.SiblingIndex);
    }

    [Fact]
    public void A_double_or_a_right_click_moves_an_artifact_and_two_slow_clicks_do_not()
    {
        using var run = InHangarWithEverythingOwned();
        var state = ArtifactSystem.Instance.GetArtifactState(Artifact("die"));
        run.Mouse.Press("Artifact2");
        run.AwaitScreen("ArtifactPanel");
        var place = Cell(Artifact("die")).Transform.SiblingIndex;

        run.Mouse.Press(Cell(Artifact("die")));
        // Long enough that the next press counts as a new single click and not as the second half
        // of a double.
        run.Seconds(0.6);
        run.Mouse.Press(Cell(Artifact("die")));
        // Single clicks equip nothing, but they do take away the mark of a new item.
        Assert.True(state is { IsEquipped: false, IsNew: false });

        // Follows the previous press without a wait, so the two together make the double click.
        run.Mouse.Press(Cell(Artifact("die")));
        Assert.True(state.IsEquipped);

        // A right click needs a screen position, and this finds one at which the slot can be hit.
        Assert.True(UIEvents.TryReach(ScenePath.Find("Artifact2"), out var slot));
        run.Host.Input.Click(slot, MouseButton.Right);
        run.Frames(5);
        Assert.False(state.IsEquipped);
        // Back in the grid, the artifact takes its former place and is not put at the end.
        Assert.Equal(place, Cell(Artifact("die")).Transform.SiblingIndex);
    }

    [Fact]
    public void An_unequipped_relic_is_selected_and_described_in_the_frame_that_makes_its_cell()
    {
        using var run = InHangarWithEverythingOwned();
        var relic = Content.Load<Relic>("relic-jar");
        RelicSystem.Instance.TryEquipRelic(relic, withSelection: false);
        run.Mouse.Press("Relic2");
        run.AwaitScreen("RelicPanel");

        // No frame runs between this and the checks, so the cell has to be made, selected and
        // described within the call.
        RelicSystem.Instance.UnequipRelic(relic);

        Assert.Equal(Cell(relic), UIEvents.Selected);
        Assert.Equal(relic.GetFormattedDescription(), ScenePath.TextOf("RelicPanel/Description"));
    }

    [Fact]
    public void A_locked_item_or_one_without_room_stays_in_its_grid_and_the_log_says_why()
    {
        using var run = InHangarWithEverythingOwned();
        var (artifacts, relics) = (ArtifactSystem.Instance, RelicSystem.Instance);
        var (die, jar) = (Artifact("die"), Content.Load<Relic>("relic-jar"));
        // Locked by hand, as this run starts with everything unlocked.
        artifacts.GetArtifactState(die).Level = MetaItemState.LockedLevel;
        relics.GetRelicState(jar).Level = MetaItemState.LockedLevel;
        CellOf(die).OnSubmit();
        CellOf(jar).OnSubmit();

        // Fills both rows without the two locked items, so that the next refusals can only come
        // from a lack of room.
        foreach (var artifact in Content.All<Artifact>().Where(each => each != die).Take(artifacts.MaxEquipSlots))
            artifacts.TryEquipArtifact(artifact, withSelection: false);
        foreach (var relic in Content.All<Relic>().Where(each => each != jar).Take(relics.MaxEquipSlots))
            relics.TryEquipRelic(relic, withSelection: false);
        run.Frames();
        // Copies, since the check further down must compare with the state before the refused
        // attempts.
        var (artifactsBefore, relicsBefore) = (artifacts.EquippedArtifacts.ToList(), relics.EquippedRelics.ToList());
        CellOf(Content.All<Artifact>().First(each => each != die && !artifactsBefore.Contains(each))).OnSubmit();
        CellOf(Content.All<Relic>().First(each => each != jar && !relicsBefore.Contains(each))).OnSubmit();

        // The log has to hold these four lines in the order of the four submits, one for each.
        Assert.Equal(
            ["The artifact is locked!", "The relic is locked!", "There is no room to equip the artifact!", "There is no room to equip the relic!"],
            run.Host.Log.Infos.Where(line => line.EndsWith(" is locked!") || line.StartsWith("There is no room")));
        Assert.Equal(artifactsBefore, artifacts.EquippedArtifacts);
        Assert.Equal(relicsBefore, relics.EquippedRelics);

        // Many more are owned than the row holds: the slot that an unequip empties shows that it can be filled.
        artifacts.UnequipArtifact(artifactsBefore[1]);
        relics.UnequipRelic(relicsBefore[0]);
        Assert.True(ScenePath.Find("Artifact2/Mark").Require<Image>().Enabled);
        Assert.True(ScenePath.Find("Relic1/Mark").Require<Image>().Enabled);

        // Unlike Cell this also takes cells that are not active, since neither panel is opened in
        // this test.
        static MetaItemCell CellOf(MetaItem item) => Scene.FindAll<MetaItemCell>().First(cell => cell.Item == item);
    }

    [Fact]
    public void A_locked_ship_names_its_mission_and_does_not_launch_until_a_mail_unlocks_it()
    {
        using var run = new GameRun();
        run.Open("LoadoutScreen");
        Assert.False(ScenePath.Find("Slots/Relics").IsActive);
        run.Mouse.Press(ShipButton(SpaceshipSystem.Instance.Spaceships[2]));
        run.Mouse.Press("Runway/Launch");

        // The launch was pressed with the locked ship chosen, and the stage panel stays shut.
        Assert.False(ScenePath.Find("StagePanel").Require<UIScreen>().IsOpen);
        Assert.Contains("First Light", ScenePath.TextOf("Requirement/Text"));

        run.Open("TitleScreen");
        // The reward for the third ship, which is index 2 in the list above.
        Assert.True(RewardSystem.Instance.TryCreateRewardFromID("ship-3", 0, out var reward));
        RewardSystem.Instance.ClaimReward(reward);
        run.Mouse.Press("RewardPanel/OK");
        run.Open("LoadoutScreen");
        // The ship is not pressed again: the choice made before the unlock still stands and now
        // launches.
        run.Mouse.Press("Runway/Launch");
        run.AwaitScreen("StagePanel");
    }

    [Fact]
    public void A_saved_ship_that_no_longer_exists_gives_way_to_the_default()
    {
        using var run = new GameRun();
        // An id that no ship has. It must be saved before the relaunch, which reads it back.
        GameStatsSaveSystem.Data.SpaceshipsState.ActiveSpaceshipID = 404;
        GameStatsSaveSystem.Save();
        run.Relaunch();

        Assert.Equal(SpaceshipSystem.Instance.Spaceships[0], SpaceshipSystem.Instance.ActiveSpaceship);
        Assert.Contains("The saved spaceship 404 no longer exists.", run.Warnings);
    }

    [Fact]
    public void The_preview_is_only_seen_and_leaves_the_real_ship_alone()
    {
        using var run = GameRun.InQuietMatch();
        var (real, preview) = (run.Player, Scene.Find<SpaceshipLivePreview>()!);
        Assert.Null(preview.SimulatedSpaceship);

        preview.BeginSimulation(real.Spaceship);
        var copy = preview.SimulatedSpaceship!;
        var shots = 0;
        copy.Shooter.OnBulletShoot += _ => shots++;
        // Fire and a turn key are held for the whole second, so a preview that listened to input
        // would shoot or rotate.
        run.Host.Input.Press(MouseButton.Left);
        run.Host.Input.Press(Key.D);
        run.Seconds(1);

        Assert.Equal((0, 0f), (shots, copy.Transform.Rotation));
        // A search of all layers around the copy finds no collider: it can neither be hit nor push
        // anything.
        Assert.Equal(0, Physics.OverlapCircle(copy.Transform.Position, 1f, new ContactFilter(LayerSet.All), []));
        preview.EndSimulation();
        // The copy needs frames to be gone before the players are counted.
        run.Frames(2);
        Assert.Equal([real], Scene.FindAll<Player>());
        Assert.Same(real, run.Player);
    }

    [Fact]
    public void Every_description_is_filled_in_every_language()
    {
        using var run = new GameRun();
        foreach (var locale in Localization.Locales)
        {
            Localization.SelectedLocale = locale;
            string[] texts =
            [
                .. Content.All<Artifact>()
                    .SelectMany(_ => Enumerable.Range(0, 3), (a, level) => a.Ability.GetFormattedDescription(level)),
                .. Content.All<Relic>().Select(relic => relic.GetFormattedDescription()),
                .. Content.All<Mission>().SelectMany(mission => mission.Tiers.Select(mission.GetFormattedDescription)),
                .. Content.All<Reward>().SelectMany(reward => new[] { reward.Title, reward.Description }),
            ];
            // The whole text must be free of braces and not empty: a placeholder left as
            // "{amount}" fails, and so does a missing translation that gives "".
            Assert.All(texts, text => Assert.Matches("^[^{}]+$", text));
        }

        Assert.Empty(run.Warnings);
    }

    [Theory]
    [InlineData(Device.Mouse)]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Gamepad)]
    public void The_pause_shows_the_build_once_and_the_ore_and_pages_through_the_stats(Device device)
    {
        using var run = InHangarWithEverythingOwned();
        run.BeginMatch(stage: 5);
        var passive = Content.All<Item>().First(item => item.Consumption == Item.ConsumptionType.Passive);
        ItemSystem.Instance.TryObtainItem(passive, run.Player.Transform);
        ItemSystem.Instance.TryObtainItem(passive, run.Player.Transform);
        // The pause is opened, closed and opened again, since a list that grew with each opening
        // would show more than the two entries expected below.
        run.Mouse.Back();
        run.Mouse.Press("PauseScreen/Resume");
        run.AwaitScreen("GameplayScreen");
        run.Mouse.Back();
        run.HandsOn(device).Press("PauseScreen/PreviousPage");

        Assert.Equal(2, ScenePath.Find("PauseScreen").GetAllInChildren<ItemPreviewButton>().Count);
        Assert.Equal("This run", ScenePath.TextOf("PauseScreen/Page"));
        Assert.True(Scene.Find<CosmicOreVisibilityHandler>()!.IsShowing);
    }

    /// <summary>
    /// Single makes this strict: it throws if no active cell shows the item or if several do, so
    /// the panel with the item's grid has to be open.
    /// </summary>
    internal static SceneObject Cell(MetaItem item) =>
        Scene.FindAll<MetaItemCell>().Single(cell => cell.Object.IsActive && cell.Item == item).Object;

    private static Artifact Artifact(string name) => Content.Load<Artifact>("artifact-" + name);

    private static SceneObject ShipButton(Spaceship ship) =>
        Scene.FindAll<SpaceshipSelectionButton>().Single(button => button.Spaceship == ship).Object;

    /// <summary>
    /// The cheats come first and the relaunch after them, so the screens start from the unlocked
    /// state as they would from a saved game. The caller owns the returned run and has to dispose
    /// of it.
    /// </summary>
    private static GameRun InHangarWithEverythingOwned()
    {
        var run = new GameRun();
        Cheats.Instance.UnlockAllStages();
        Cheats.Instance.MaxAllArtifacts();
        Cheats.Instance.UnlockAllRelics();
        run.Relaunch();
        run.AwaitScreen("TitleScreen");
        run.Open("LoadoutScreen");
        return run;
    }

    /// <summary>
    /// Needs the loadout screen in front, and leaves it there for the next choice.
    /// </summary>
    private static void EquipThroughPanel(GameRun run, Device device, string slot, string panel, MetaItem item)
    {
        var hands = run.HandsOn(device);
        hands.Press(slot);
        run.AwaitScreen(panel);
        hands.Press(Cell(item));
        // With a mouse or by touch a press on the cell only chooses the item, and the equip button
        // has to follow. With keys or a gamepad the press on the cell is enough.
        if (device is Device.Mouse or Device.Touch)
            hands.Press(panel + "/Equip");
        hands.Press(panel + "/Close");
        // Gives the panel time to close before the next press.
        run.Seconds(0.3);
    }
}
