/*
 * Plays through the encounters of a run, such as beacons, rings, rifts, crucibles, music aliens
 * and broken allies, in a headless game driven by mouse, keys and frames. A typical test begins a
 * quiet run, asks Travel for an encounter's place, flies there, uses it and then checks the game's
 * systems. Where Absence is a parameter, the encounter is left and found again, either by flying
 * away until its system unloads or by saving and continuing, so that what it remembers is tested
 * both ways. Revisit returns a new component, so references from before it must be replaced.
 */
using static Velmoria.Game.Tests.EncounterRuns;

namespace Velmoria.Game.Tests;

public sealed class EncounterTests
{
    public static TheoryData<Absence> Absences => [.. Enum.GetValues<Absence>()];

    [Theory]
    [MemberData(nameof(Absences))]
    public void A_beacon_gives_its_item_calls_a_wave_and_stays_dark(Absence absence)
    {
        using var run = Begin();
        var place = Travel.PlaceOf<CelestialBeaconEvent>();
        var itemId = Travel.To<CelestialBeacon>(run.Mouse, place)!.State.ItemId;
        var beacon = run.Revisit<CelestialBeacon>(place, absence)!;
        // The item lies loose in the scene, without a parent. Finding exactly one, with the id
        // from before the absence, shows that the beacon neither drew again nor placed a second
        // item.
        Assert.Equal(itemId, Assert.Single(Scene.FindAll<WorldItem>(), item => item.Transform.Parent is null).Item.Id);

        run.Use(beacon);
        var wave = Assert.Single(EnemySpawner.Instance.CurrentWaveSpawns);
        // The wave can be an elite one or an ordinary one, so its first alien decides which size
        // is expected: 15 elites or 75 others.
        Assert.Equal(wave.AliensToSpawn[0].IsElite ? 15 : 75, wave.AliensToSpawn.Count);
        Assert.Contains(itemId, ItemSystem.Instance.Inventory.PassiveItems.Keys);

        // The called wave is still about during the next trip, and could otherwise destroy the
        // ship before the beacon is seen again.
        run.Player.Health.InvincibilityStacks++;
        beacon = run.Revisit<CelestialBeacon>(place, absence)!;
        Assert.False(beacon.IsInteractable || HasArrow(beacon.Health));
    }

    [Fact]
    public void A_beacons_item_that_cannot_be_taken_is_dropped_rather_than_lost()
    {
        using var run = Begin();
        // JamActiveSlots fills the slots with the first active item, so the last one is used here
        // to tell the beacon's item from those.
        var active = Content.All<Item>().Last(item => item.Consumption == Item.ConsumptionType.Active);
        var place = Travel.PlaceOf<CelestialBeaconEvent>();
        // The id is written into the state before leaving, so that the beacon built on return
        // reads it and places this active item.
        Travel.To<CelestialBeacon>(run.Mouse, place)!.State.ItemId = active.Id;
        var beacon = run.Revisit<CelestialBeacon>(place, Absence.FlyingAway)!;
        run.JamActiveSlots();
        beacon.Interact(run.Player.InteractableDetector);
        run.Frames(2);

        Assert.Equal(active, Assert.Single(ItemSystem.Instance.GroundItems).Item);
        Assert.True(Assert.Single(Scene.FindAll<WorldItem>(), item => item.Transform.Parent is null).IsInteractable);
    }

    [Fact]
    public void A_new_beacon_places_its_item_when_its_own_camera_first_sees_it()
    {
        using var run = Begin();
        var beaconEvent = Content.All<CelestialBeaconEvent>().First();
        // The beacon stands near the main camera but is given a lookout 20 units away. Until the
        // lookout moves onto it, the stored count and the item id must both stay 0, which shows
        // that the main camera does not count.
        var spot = MainCameraReference.CameraTr.Position + new Vector2(12f, 0f);
        var beacon = Scene.Instantiate(beaconEvent.CelestialBeacon, spot);
        var lookout = new SceneObject("Lookout").Add<Camera>();
        lookout.Transform.Position = spot + new Vector2(0f, 20f);
        var stored = 0;
        beacon.Initiate(lookout, isNew: true, () => stored++, beaconEvent, beaconEvent.Buffs[0], isEliteWave: false);
        run.Frames(2);
        Assert.Equal((0, 0), (stored, beacon.State.ItemId));

        lookout.Transform.Position = spot;
        run.Frames(2);
        Assert.Equal((1, beaconEvent.Buffs[0].ItemGranted.Id), (stored, beacon.State.ItemId));
    }

    [Fact]
    public void Every_beacon_buff_raises_its_stat_and_leaves_the_alien_whole()
    {
        using var run = Arena.Begin();
        var beaconEvent = Content.All<CelestialBeaconEvent>().First();
        var alien = EnemySpawner.GetWaveAlienSpecificRank(beaconEvent.AlienWave, rank: 0);
        Assert.All(beaconEvent.Buffs, buff =>
        {
            var spawned = Arena.Spawner.SpawnWaveAlien(alien, 1f, 1f, angle: 0f);
            // Adding up all the stats lets one check serve any buff, without knowing which stat it
            // raises.
            float Strength() => Enum.GetValues<StatAttribute>().Sum(attribute => spawned.Stats.Fetch(attribute).Value);
            var before = Strength();
            buff.ApplyBuff(spawned.Stats);
            Assert.True(Strength() > before);
            // A buff that raised the greatest health but not the current health would push this
            // ratio below 1.
            Assert.Equal(1f, spawned.HpRatio);
        });
    }

    [Theory]
    [MemberData(nameof(Absences))]
    public void A_ring_drains_outside_and_gives_two_levels_once(Absence absence)
    {
        using var run = Begin();
        var place = Travel.PlaceOf<CosmicRingEvent>();
        var ring = Travel.To<CosmicRing>(run.Mouse, place)!;
        Staging.PinShip();
        Travel.Hover(run.Mouse, place, seconds: 6);
        Travel.Hover(run.Mouse, place + Vector2.UnitX, seconds: 1.5);
        // Six seconds inside gain 6 of the 15 needed, and 1.5 seconds outside must take away 3, so
        // charge drains twice as fast as it builds: 6 − 1.5 × 2 = 3.
        Assert.Equal(3f / 15f, ring.ChargeRatio, tolerance: 0.02f);
        Assert.InRange(EnemySpawner.Instance.CurrentWaveAliensCount, 28, 32);

        var level = run.Player.ExperienceLevel.CurrentLevel;
        // The 3 that are left and 12.5 more make 15.5, just past the full charge of 15.
        Travel.Hover(run.Mouse, place, seconds: 12.5);
        Assert.True(ring.IsCharged);
        Assert.Equal(level + 2, run.Player.ExperienceLevel.CurrentLevel);

        // Talents are chosen until the levels, and the experience that the blast left lying about, are used up.
        for (var calm = 0; calm < 6; calm = Time.Scale == 0f ? 0 : calm + 1)
        {
            // The count of calm rounds falls back to 0 whenever a round ends with the clock
            // stopped, so the loop needs six running rounds in a row to end. The pickups are
            // copied to a list first, because disposing of them may change the collection being
            // read.
            PickupSystem.Instance.CurrentlyActivePickups.ToList().ForEach(pickup => pickup.Dispose());
            run.Host.Input.Tap(Key.Enter);
            run.Seconds(0.5);
        }

        Assert.InRange(EnemySpawner.Instance.CurrentWaveAliensCount, 0, 5);
        ring = run.Revisit<CosmicRing>(place, absence)!;
        Assert.True(ring.IsCharged && !HasArrow(ring.Health));
    }

    [Fact]
    public void A_ring_draws_its_spots_when_it_starts_and_uses_them_in_turn()
    {
        const int Seed = 42;
        using var run = GameRun.InQuietMatch();
        Staging.PinShip();
        var ship = run.Player.Transform.Position;
        List<float> angles = [];
        // The angle seen from the ship comes in degrees and is turned into radians, the unit of
        // the spots it is compared with.
        EntitySpawner.Instance.OnEntitySpawned += alien => angles.Add((alien.Transform.Position - ship).Angle * Maths.DegreesToRadians);

        Scene.Instantiate(Content.All<CosmicRingEvent>().First().CosmicRing, ship);
        // The same seed is set twice: once for the ring's first frame, and once to repeat its draw
        // here. The ring is made before the first seeding, so draws made while it is built do not
        // matter. The two agree only if the ring draws its spots before anything else draws in
        // that frame, starting angle first.
        Rng.Seed(Seed);
        run.Frames();
        Rng.Seed(Seed);
        var spots = EnemySpawner.GetRandomAnglesForAlienSpawns(7, 9, Rng.Range(0f, MathF.Tau), MathF.Tau);

        run.Until(() => angles.Count >= spots.Count);
        // Half the difference goes through a sine so that angles a whole turn apart count as
        // equal: 2π gives sin π = 0, while opposite angles give sin(π / 2) = 1.
        Assert.All(spots.Zip(angles), pair => Assert.Equal(0f, MathF.Sin((pair.First - pair.Second) / 2f), tolerance: 1e-3f));
    }

    [Theory]
    [MemberData(nameof(Absences))]
    public void Leaving_a_wishing_rift_does_not_change_its_pattern_of_throws(Absence absence)
    {
        // Wishes until the rift is done and returns how many items lay on the ground after each
        // wish. These are running totals, so the two lists match only if items thrown before the
        // absence are still counted after it.
        List<int> Wishes(bool leaveMidway)
        {
            using var run = Begin(gold: 1000);
            var place = Travel.PlaceOf<WishingSpaceRiftEvent>();
            var rift = Travel.To<WishingSpaceRift>(run.Mouse, place)!;
            List<int> thrown = [];
            while (!rift.IsDone)
            {
                rift.Interact(run.Player.InteractableDetector);
                thrown.Add(ItemSystem.Instance.GroundItems.Count);
                if (leaveMidway && thrown.Count == 6)
                    rift = run.Revisit<WishingSpaceRift>(place, absence)!;
            }

            var gold = Gold;
            rift.Interact(run.Player.InteractableDetector);
            // A finished rift must take no more gold, and the total below 1000 shows that the
            // earlier wishes did cost something.
            Assert.True(gold == Gold && gold < 1000 && !HasArrow(rift.Health));
            return thrown;
        }

        var undisturbed = Wishes(leaveMidway: false);
        Assert.True(undisturbed[^1] > undisturbed[^2], "the last wish always throws");
        Assert.Equal(undisturbed, Wishes(leaveMidway: true));
    }

    [Theory]
    [MemberData(nameof(Absences))]
    public void The_crucible_takes_all_the_gold_once(Absence absence)
    {
        using var run = Begin();
        var crucible = Universe.Instance.CenterSystem.SpawnedStarCrucible!;
        var place = Travel.TruePositionOf(crucible.Transform);
        // Names the rarities that a sum of gold would forge, cutting the prefix so that
        // "rarity-rare" reads "rare".
        string Forged(int gold) =>
            string.Join(' ', crucible.GetItemsToSpit(gold).Select(item => item.Rarity.Name["rarity-".Length..]));
        // The sums lie on both sides of the limits: 150 is still rare and 151 is mythic, while one
        // gold past 250 adds a second, common item to the legendary one.
        Assert.Equal(
            ["common", "rare", "mythic", "legendary", "legendary common"], new[] { 80, 150, 151, 250, 251 }.Select(Forged));

        Travel.To<StarCrucible>(run.Mouse, place);
        // The run began with no gold, so this first use must not spend the crucible.
        run.Use(crucible);
        Assert.False(crucible.IsDone);
        Gold = 5000;
        run.Use(crucible);
        Assert.Equal(0, Gold);
        Assert.InRange(ItemSystem.Instance.GroundItems.Count, 4, 9);

        crucible = run.Revisit<StarCrucible>(place, absence)!;
        Gold = 100;
        crucible.Interact(run.Player.InteractableDetector);
        Assert.Equal(100, Gold);
    }

    [Fact]
    public void The_crucible_cools_off_over_its_time_or_at_once()
    {
        // The crucible's content turns the hue by 0.45 over the default second.
        const float CooledHue = 0.45f;
        using var run = Begin();
        var crucible = Universe.Instance.CenterSystem.SpawnedStarCrucible!;
        var hsv = crucible.Require<HSV>();
        crucible.VisuallyCoolOffCrucible();
        run.Frames();
        // One frame of sixty turns the hue by 0.45 / 60 = 0.0075. With 29 more it is halfway, at
        // 0.225, and after 61 frames it must rest exactly on the end value, without running past
        // it.
        Assert.Equal(CooledHue / 60f, hsv.HueShift, tolerance: 1e-4f);
        run.Frames(29);
        Assert.Equal(CooledHue / 2f, hsv.HueShift, tolerance: 1e-3f);
        run.Frames(31);
        Assert.Equal(CooledHue, hsv.HueShift);

        // The hue is put back, or the result of the slow cooling would satisfy the next check by
        // itself.
        hsv.HueShift = 0f;
        crucible.ShowCrucibleHasCooledOff();
        Assert.Equal(CooledHue, hsv.HueShift);
    }

    [Fact]
    public void A_music_alien_blinks_thrice_about_its_shifted_spot_and_then_leaves_an_item()
    {
        using var run = Begin();
        var place = Travel.PlaceOf<MusicAlienEvent>();
        var alien = Travel.To<MusicAlien>(run.Mouse, place)!;
        // The anchor is moved by the shift of the origin along with the alien, so it goes on
        // marking the starting spot. An alien that blinked about its old coordinates would be off
        // by the length of (7, −3), about 7.6, instead of 1.1.
        var anchor = new SceneObject("Anchor").Transform;
        anchor.Position = alien.Transform.Position;
        Scene.ShiftOrigin(new Vector2(7f, -3f));
        for (var blink = 0; blink < 3; blink++)
        {
            Travel.Beside(run.Mouse, alien, seconds: 0.1);
            run.Seconds(0.7);
            Assert.Equal(1.1f, Vector2.Distance(alien.Transform.Position, anchor.Position), tolerance: 0.05f);
        }

        // The fourth approach does not make it blink again: it goes away and leaves its item.
        Travel.Beside(run.Mouse, alien, seconds: 1.3);
        Assert.False(alien.Exists());
        Assert.Equal("rarity-mythic", Assert.Single(ItemSystem.Instance.GroundItems).Item.Rarity.Name);
        run.SaveQuitAndContinue();
        Assert.Null(Travel.To<MusicAlien>(run.Mouse, place));
    }

    [Fact]
    public void A_music_alien_left_behind_stays_gone()
    {
        using var run = Begin();
        var place = Travel.PlaceOf<MusicAlienEvent>();
        Assert.NotNull(Travel.To<MusicAlien>(run.Mouse, place));
        // Having been seen once is enough to lose the alien, though it was never approached
        // closely enough to earn the item.
        Assert.Null(run.Revisit<MusicAlien>(place, Absence.FlyingAway));
        Assert.Null(run.Revisit<MusicAlien>(place, Absence.Continuing));
        Assert.Empty(ItemSystem.Instance.GroundItems);
    }

    [Fact]
    public void The_wreck_tester_lays_its_wreck_where_the_ship_is_whatever_its_offset()
    {
        using var run = Begin();
        var tester = new SceneObject("Tester").Add<BrokenAllyTester>();
        // The tester is made bare, without content, so its fields are filled by reflection under
        // the keys that content would use.
        var authored = AuthoredMember.Of(typeof(BrokenAllyTester)).ToDictionary(member => member.Key, member => member.Field);
        // With this offset a wreck that followed it would lie about 3.6 units from the ship, where
        // the test expects 0.
        authored["offsetFromPlayer"].SetValue(tester, new Vector2(3f, -2f));
        authored["universeConfiguration"].SetValue(tester, Content.All<UniverseConfiguration>().Single());
        authored["allyToSpawn"].SetValue(tester, Content.Load<SpawnFormation>("repaired-gunship"));
        authored["brokenAllyEvent"].SetValue(tester, Content.Load<BrokenAllyEvent>("event-broken-ally"));
        authored["playerSystem"].SetValue(tester, PlayerSystem.Instance);
        run.Frames();
        // Listening starts only after the frame above, so the list holds just what Test spawns.
        List<Health> spawned = [];
        EntitySpawner.Instance.OnEntitySpawned += spawned.Add;

        var ship = run.Player.Transform.Position;
        tester.Test();
        var wreck = Assert.Single(spawned);
        Assert.True(wreck.Require<BrokenAlly>().IsInteractable);
        Assert.Equal(0f, Vector2.Distance(ship, wreck.Transform.Position), 0.001f);
    }

    [Theory]
    [MemberData(nameof(Absences))]
    public void A_repaired_ally_stays_with_the_ship_and_leaves_no_wreck(Absence absence)
    {
        using var run = Begin();
        var place = Travel.PlaceOf<BrokenAllyEvent>();
        // Without gold the use must repair nothing, and the wreck must still be there after the
        // absence.
        run.Use(Travel.To<BrokenAlly>(run.Mouse, place)!);
        Assert.Empty(AllySystem.Instance.CurrentAllies);

        var wreck = run.Revisit<BrokenAlly>(place, absence)!;
        Gold = 100;
        run.Use(wreck);
        Assert.InRange(Gold, 1, 99);

        // The repaired ally is the former wreck and has left with the ship, so nothing may be
        // found at the old place. It keeps its BrokenAlly component, which only stops being
        // interactable.
        Assert.Null(run.Revisit<BrokenAlly>(place, absence));
        var ally = Assert.Single(AllySystem.Instance.CurrentAllies.Keys);
        Assert.False(ally.Require<BrokenAlly>().IsInteractable);
        Assert.InRange(Vector2.Distance(ally.Transform.Position, run.Player.Transform.Position), 0f, 1.5f);

        // With the ship's own gun stopped, a hit on the alien has to come from the ally, which
        // shows that it still fights after the absences.
        run.Player.Shooter.Stop();
        var alien = EnemySpawner.Instance.SpawnWaveAlien(
            EnemySpawner.GetWaveAlienSpecificRank(Content.Load<AlienWave>("family-generic"), rank: 0), 1f, 1f, angle: 0f);
        run.Until(() => alien.LastHitReceived is not null, seconds: 5);
    }
}
