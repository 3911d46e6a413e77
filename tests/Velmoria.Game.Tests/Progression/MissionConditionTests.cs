/*
 * Checks that missions advance when the player does what they ask, by playing out fights,
 * landings, purchases, talents and item uses and then reading the state of the loaded mission.
 * Most tests drive the ship or interact with objects, while the ones on talents and items call the
 * systems directly. Progress and Named add the "mission-" prefix and read the state afresh. Many
 * checks ask for an exact count, so a mission that counts one event twice fails as surely as one
 * that misses it.
 */
using static Velmoria.Game.Tests.EncounterRuns;

namespace Velmoria.Game.Tests;

/// <summary>Each mission is moved by doing, in the shipped game, the thing that it asks for.</summary>
public sealed class MissionConditionTests
{
    private static Player Ship => Staging.Player;

    [Theory]
    [InlineData("exterminator")]
    [InlineData("annihilator")]
    [InlineData("scavenger")]
    public void A_fight_counts(string mission)
    {
        using var run = GameRun.InQuietMatch();
        // Keeps the ship alive for the up to 40 seconds in which the wave may take to move the
        // mission.
        Ship.Health.InvincibilityStacks++;
        Ship.Stats.Fetch(StatAttribute.PickupRadius).BaseStat = 3f;
        EnemySpawner.Instance.SpawnWaveBasedOnBiome(1f, 1f, AlienWaveSource.NormalWave);

        run.Until(() => Progress(mission) > 0, seconds: 40);
    }

    [Fact]
    public void A_perfect_landing_and_its_harvest_count()
    {
        using var run = GameRun.InQuietMatch();
        var planet = run.Visit();
        planet.State.Resources = new PlanetResources(0, 5, 0, 0);
        run.Harvest(planet);
        run.Seconds(1);

        // One landing moves touchdown and prospector by 1 each, but harvesting this planet is no
        // restoration, so gardener stays at 0.
        Assert.Equal((1, 1, 0), (Progress("touchdown"), Progress("prospector"), Progress("gardener")));
    }

    [Fact]
    public void Five_restored_planets_give_the_solids_and_a_level_of_every_artifact()
    {
        using var run = GameRun.InQuietMatch(stage: 3);
        Ship.Health.InvincibilityStacks++;
        Ship.Stats.Fetch(StatAttribute.HarvestSpeed).BaseStat = 20f;
        var contaminated = Voyage.HomeSystem.PlanetsSpawnData.Where(data => data.PlanetType == Planet.Type.Contaminated);
        // The list fixes the five planets before the first jump, so the travelling cannot alter
        // the sequence being looped over. Planets with moons are left out.
        foreach (var data in contaminated.Where(data => data.MoonsSpawnData.Count == 0).Take(5).ToList())
        {
            // Read again for each planet, so that the wait below ends with this restoration and
            // not with an earlier one.
            var restored = Progress("gardener");
            run.JumpTo(data.LocalPosition + new Vector2(0f, 3.5f));
            run.Seconds(1.5);
            // The spawn data exists before the trip, but the planet object is looked up by its
            // index after the ship has arrived.
            var planet = Voyage.FindPlanet(data.UniqueIndex);
            planet.State.Resources = new PlanetResources(0, 5, 0, 0);
            run.LandOn(planet);
            run.Until(() => Progress("gardener") > restored, seconds: 40);
        }

        // Five restorations give the five solids once, which completes perfect-forms a single
        // time.
        Assert.Equal((5, 1), (Progress("gardener"), Progress("perfect-forms")));
        Assert.Equal(ArtifactSystem.Instance.Artifacts.Count, ArtifactSystem.Instance.GetUnlockedArtifactsAmount());
    }

    [Fact]
    public void Encounters_count_once_even_after_a_run_was_left_without_a_game_over()
    {
        using var run = Begin();
        // Leaves the first match without ending it. Listeners that survived from it would count
        // the encounters of the second match twice, and the values of 1 expected below would
        // become 2.
        GameManager.ReloadGame(GameManager.StartAction.Loadout);
        run.Frames(2);
        run.BeginMatch(stage: 5);
        Staging.HoldWaves();
        Ship.Health.InvincibilityStacks++;
        Staging.HoldExperience();
        Gold = 5000;

        // An item that is used at once might give a level, and stop the game for a talent.
        var market = Travel.To<Market>(run.Mouse, Travel.PlaceOf<MarketEvent>())!;
        run.Use(market.Offers.First(offer => offer.Item!.Consumption != Item.ConsumptionType.Instantaneous));
        var rift = Travel.To<WishingSpaceRift>(run.Mouse, Travel.PlaceOf<WishingSpaceRiftEvent>())!;
        // The rift takes repeated interactions, and IsDone tells when it has no more to give.
        while (!rift.IsDone)
            rift.Interact(Ship.InteractableDetector);
        Universe.Instance.CenterSystem.SpawnedStarCrucible!.Interact(Ship.InteractableDetector);
        run.Use(Travel.To<CelestialBeacon>(run.Mouse, Travel.PlaceOf<CelestialBeaconEvent>())!);
        Travel.Hover(run.Mouse, Travel.PlaceOf<CosmicRingEvent>(), seconds: 18);

        Assert.All(
            ["regular", "wishful", "sunsmith", "lamplighter", "ringleader"], mission => Assert.Equal(1, Progress(mission)));
    }

    [Fact]
    public void A_purchase_of_one_type_counts_that_type_and_no_relic()
    {
        // Overrides the shipped mission under its own name, so that it counts purchases of passive
        // items alone.
        const string passiveOnly =
            "mission-regular: {base: mission-regular, hasSpecificConsumption: true, consumptionType: Passive}";
        using var run = GameRun.InQuietMatch(stage: 5, yaml: passiveOnly);
        Gold = 5000;
        CosmicOreHandler.Instance.IncrementCosmicOre(500);
        var relicStand =
            Travel.To<RiftMarket>(run.Mouse, Travel.PlaceOf<RiftMarketEvent>())!.Offers.OfType<RiftMerchantOffer>().First();
        run.Use(relicStand);
        // IsDone shows that the purchase went through, so the 0 means that a relic does not count,
        // and not that nothing was bought.
        Assert.Equal((true, 0), (relicStand.IsDone, Progress("regular")));

        var market = Travel.To<Market>(run.Mouse, Travel.PlaceOf<MarketEvent>())!;
        run.Use(market.Offers[1]);
        run.Use(market.Offers[0]);
        // Two offers were used and one counted, so the item of the other type left the mission
        // alone.
        Assert.Equal(1, Progress("regular"));
    }

    [Fact]
    public void Talents_alone_unlock_two_ships_for_either_of_the_first()
    {
        using var run = GameRun.InQuietMatch(ship: "ship-2");
        Ship.ExperienceLevel.IncrementByLevels(15);
        foreach (var talent in new[] { "talent-damage", "talent-fire-rate", "talent-volley", "talent-steady-aim" })
        {
            var node = TalentSystem.Instance.AllTalentsNodes[Content.Load<Talent>(talent).Id];
            // Upgrades until the node reports its maximum, so the test need not know how many
            // levels a talent has. The loop relies on each upgrade bringing that maximum nearer.
            while (!TalentSystem.Instance.IsTalentMaxed(node))
                TalentSystem.Instance.UpgradeTalentByOneLevel(node);
        }

        Assert.All(["specialist", "deadeye", "quick-study"], mission => Assert.Equal(1, Named(mission).State.IsClaimed));
    }

    [Fact]
    public void Items_alone_raise_a_squadron_and_their_uses_count()
    {
        using var run = GameRun.InQuietMatch();
        var slot = ItemSystem.Instance.InventoryFastSlots[0];
        foreach (var item in Content.Load<ItemPool>("pool-market").Goods.Select(offer => offer.Item))
        {
            // Takes the items that are not active, but an active one only while the first slot is
            // empty. Further active items could fill the slots and open the swap panel, which
            // stops time.
            if (item.Consumption != Item.ConsumptionType.Active || slot.IsEmpty)
                ItemSystem.Instance.TryObtainItem(item, Ship.Transform);
        }

        slot.TryUseItem();
        run.Frames(30);
        Assert.Equal((1, 1), (Named("squadron").State.IsClaimed, Progress("trigger-happy")));
    }

    private static Mission Named(string name) => Content.Load<Mission>("mission-" + name);

    private static long Progress(string name) => Named(name).State.Progress;
}
