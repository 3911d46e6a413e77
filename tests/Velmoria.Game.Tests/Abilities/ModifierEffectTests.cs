/*
 * Tests abilities that change stats, prices, guns and hits, above all what remains after they are
 * stacked, levelled, deactivated or carried over a death or a reload. Most tests define an ability
 * in a line of YAML, activate it on the ship or a dummy, and compare a value with the one held
 * before. List values add up by level, so [10, 10] is 10 at level 0 and 20 at level 1. Hits are
 * tested with a staged shot on an alien, and deaths with a helper that also waits for the revival.
 */
using static Velmoria.Game.Tests.ShipRuns;

namespace Velmoria.Game.Tests;

/// <summary>Effects that change stats, hits and prices: repeated, and across a death or a reload.</summary>
public sealed class ModifierEffectTests
{
    /// <summary>
    /// A critical chance far below zero rules out critical hits, so the damage of the shot can be
    /// compared exactly.
    /// </summary>
    private const string Duel = """
        test-alien: !Template {base: test-dummy, Health: {tags: tag-alien}}
        test-shot: !Template {base: player-shot, $sprite: pixel, $lifetime: 1, Stats: {CriticalChance: -9}}
        """;

    /// <summary>The stats of some modifier abilities, and whether their modifiers multiply.</summary>
    private static readonly Dictionary<string, Func<(Stat Stat, bool IsMultiplier)>> ModifiedStats = new()
    {
        ["max-hp"] = () => (Ship.Health.MaxHp, false),
        ["peace"] = () => (EnemySpawner.Instance.PeaceTime, false),
        ["cooldowns"] = () => (ItemSystem.Instance.ItemsCooldownMultiplier, false),
        ["pickups"] = () => (PickupSystem.Instance.PickupsDurationBeforeDestroy, true),
        ["prices"] = () => (Market.PriceMultiplier, true),
    };

    [Fact]
    public void Only_the_latest_low_hp_bonus_follows_the_hit_points()
    {
        // The bonus grows from 0 at full health to 4 at half health and stays there: at 75 % it is
        // 4 × 0.25 / 0.5 = 2.
        using var run = Begin("test: !ModifyStatOnLowHp {attributeToModify: Defense, modifierValue: 4, hpPercentForMax: 0.5}");
        var target = Dummy(1f, 1f);
        var defense = target.Stats.Fetch(StatAttribute.Defense);
        Activate("test", target);
        Activate("test", target);

        // At 75 % the bonus is half of 4. The first activation's modifier stays at the 0 it had at full health.
        target.ReduceHp(250f);
        Assert.Equal(2f, defense.Value, 3);

        // This takes away the latest modifier, the one that follows the hit points. The one left
        // must stay at 0 even at 25 %, where a live bonus would be 4.
        Deactivate("test", target);
        target.ReduceHp(500f);
        Assert.Equal(0f, defense.Value, 3);

        Deactivate("test", target);
        Assert.Equal(0f, defense.Value, 3);
    }

    /// <param name="perUnit">What one unit of the amount adds to the stat, as a share of its base for a multiplier.</param>
    [Theory]
    [InlineData("!MaxHp {amount: [10, 10]}", "max-hp", 10f)]
    [InlineData("!ModifyPeaceTime {modifierValue: [1, 1]}", "peace", 1f)]
    [InlineData("!ModifyItemsCooldown {cdChange: [0.1, 0.1]}", "cooldowns", 0.1f)]
    [InlineData("!PickupsDuration {multiplier: [0.1, 0.1]}", "pickups", 0.1f)]
    [InlineData("!MarketPriceChange {multiplier: [0.1, 0.1]}", "prices", -0.1f)]
    public void Each_activation_holds_a_modifier_of_its_own_and_a_level_change_moves_the_latest(
        string ability, string stat, float perUnit)
    {
        using var run = Begin($"test: {ability}");
        // The function is called only now, because the systems it reads belong to the run that has
        // just begun.
        var (held, isMultiplier) = ModifiedStats[stat]();
        var before = held.Value;
        // A multiplier's amount is a share of its base, so it is scaled to compare with the value.
        var unit = perUnit * (isMultiplier ? held.BaseStat : 1f);
        Activate("test");
        Activate("test");
        AbilitySystem.Instance.TryUpdateAbility(Ship.Tr, Content.Load<Ability>("test"), newLevel: 1);
        // One unit comes from the first activation and two from the latest at level 1. For the
        // maximum hit points that is 10 + 20 = 30.
        Assert.Equal(before + 3f * unit, held.Value, 3);

        // The first deactivation takes the latest modifier, the one at level 1. The second finds it gone and takes one of
        // equal value, of which there is none: the first activation's modifier stays.
        Deactivate("test");
        Assert.Equal(before + unit, held.Value, 3);

        Deactivate("test");
        Assert.Equal(before + unit, held.Value, 3);
    }

    [Fact]
    public void A_stat_change_names_each_modification_by_its_attribute_and_shows_it_formatted_and_raw()
    {
        using var run = Begin(
            "test: !ModifyStats {modifiers: [[MaxHp, Flat, [20, 10]], [CriticalChance, Flat, [0.05, 0.05]], [MaxHp, Flat, 5]]}");
        // At level 1 the first entry is 20 + 10 = 30, the critical chance is 0.05 + 0.05 = 0.1,
        // and the single 5 does not grow. Both changes to the maximum hit points share one key, in
        // the order they are written.
        var parameters = Content.Load<Ability>("test").GetDescriptionParams(1);

        var shown = parameters.Select(pair => (pair.Key, string.Join(" ", pair.Value))).ToList();
        Assert.Equal(
            [("max-hp", "30 5"), ("max-hp-raw", "30 5"), ("critical-chance", "10%"), ("critical-chance-raw", "0.1")],
            shown);
        // The raw values stay floats, so that a text can still calculate with them or format them
        // itself.
        Assert.All(parameters["max-hp-raw"], raw => Assert.Equal(typeof(float), raw.Kind));
    }

    [Fact]
    public void A_lower_maximum_for_a_new_level_heals_nothing_and_leaves_the_hit_points_above_it()
    {
        // The amount is 20 at level 0 and 20 − 30 = −10 at level 1.
        using var run = Begin("test: !MaxHp {amount: [20, -30]}");
        var health = Ship.Health;
        var full = health.MaxHp.Value;
        health.Hp = full;
        Activate("test");
        // A higher maximum brings the hit points up by the same 20.
        Assert.Equal((full + 20f, full + 20f), (health.MaxHp.Value, health.Hp));

        AbilitySystem.Instance.TryUpdateAbility(Ship.Tr, Content.Load<Ability>("test"), newLevel: 1);
        // The lower maximum does not clamp them, so here the hit points stand 30 above it.
        Assert.Equal((full - 10f, full + 20f), (health.MaxHp.Value, health.Hp));
    }

    [Fact]
    public void Extra_upgrades_per_tier_ignore_a_level_change_and_take_back_the_amount_of_the_last_level()
    {
        using var run = Begin("test: !ModifyTalentUpgradesAmountPerTier {additionalUpgradesPerTier: [1, 1]}");
        var talents = TalentSystem.Instance;
        var before = talents.MaxUpgradesPerTier;
        Activate("test");
        // The last entry repeats for further levels, so level 2 is worth 1 + 1 + 1 = 3, but the
        // amount applied stays at the 1 of the activation.
        AbilitySystem.Instance.TryUpdateAbility(Ship.Tr, Content.Load<Ability>("test"), newLevel: 2);
        Assert.Equal(before + 1, talents.MaxUpgradesPerTier);

        Deactivate("test");
        // Deactivation takes the 3 of level 2 from a total that only rose by 1, which ends 2 below
        // the start.
        Assert.Equal(before - 2, talents.MaxUpgradesPerTier);
    }

    [Fact]
    public void A_bonus_for_kills_counts_none_before_the_run_has_begun()
    {
        // The game is built directly, without beginning a match, so the ability is activated
        // before there are kills to count.
        using var run = new GameRun("""
            dummy: !Template {Stats: , Health: {tags: tag-alien}}
            test: !ModifyStatBasedOnEntitiesDefeated {entities: tag-alien, statToModify: Defense, buffRatio: 2, maxBuff: 3}
            """);
        Health Spawn() => EntitySpawner.Instance.SpawnEntity(Content.Load<Health>("dummy"), Vector2.Zero, 0f);
        var holder = Spawn();
        Activate("test", holder);
        // Each kill is worth 2 up to a limit of 3, so no kill, one and two give 0, 2 and 3. The
        // check comes before the kill, which is why the list starts with 0.
        foreach (var expected in (float[])[0f, 2f, 3f])
        {
            Assert.Equal(expected, holder.Stats.FetchValue(StatAttribute.Defense));
            Spawn().Die();
        }
    }

    [Fact]
    public void A_multishot_boosts_every_third_shot_and_leaves_an_equal_spread_bonus_alone()
    {
        using var run = Begin("""
            test-spread: !ShooterSpread {shooterSpreadMultiplier: 0.5}
            test: !Multishot {triggerAfterShots: 3, bulletsAddMultiplier: 1, spreadMultiplier: 0.5}
            """);
        var spreads = new List<float>();
        Activate("test-spread");
        Activate("test");
        // The spread is read inside the shot event, as the boost is there for that shot only.
        Ship.Shooter.OnMainShoot += (_, _) => spreads.Add(Ship.Shooter.SpreadMultiplier.Value);
        run.Host.Input.Tilt(Stick.Right, Vector2.UnitY);
        run.Until(() => spreads.Count == 4);
        // The base of 1 and the lasting 0.5 make 1.5. The third shot adds another 0.5, and the
        // fourth is back to normal.
        Assert.Equal([1.5f, 1.5f, 2f, 1.5f], spreads);

        // Both bonuses are 0.5, so removing a modifier merely by its value could take the wrong
        // one. What stays must be the 1.5 of the separate ability.
        Deactivate("test");
        Assert.Equal(1.5f, Ship.Shooter.SpreadMultiplier.Value);
    }

    [Fact]
    public void A_gun_stopped_twice_and_freed_once_stays_stopped_until_a_stop_is_lifted()
    {
        using var run = Begin("""
            test: !ChangeShooterState {}
            test-lift: !ChangeShooterState {disableShooting: false}
            """);
        var shots = RecordBullets();
        Activate("test");
        Activate("test");
        // Stops are counted: two less one leaves one, and the gun stays silent although the stick
        // is held.
        Deactivate("test");
        run.Host.Input.Tilt(Stick.Right, Vector2.UnitY);
        run.Seconds(1);
        Assert.Empty(shots);

        // This ability takes one stop off the count, which reaches zero and frees the gun.
        Activate("test-lift");
        run.Seconds(1);
        Assert.NotEmpty(shots);

        // Ending the lift puts the stop back. The shots are counted half a second later, which
        // gives it time to take hold.
        Deactivate("test-lift");
        run.Seconds(0.5);
        var fired = shots.Count;
        run.Seconds(1);
        Assert.Equal(fired, shots.Count);
    }

    [Fact]
    public void Ricochets_of_a_new_level_go_only_to_bullets_fired_after_it()
    {
        // At level 2 the hit times are 1 + 1 + 1 = 3 and the radius is 1 + 0.5 + 0.5 = 2, with the
        // last entry added again for the second level.
        using var run = Begin("test: !AddRicochet {ricochetParams: {hitTimes: [1, 1], radius: [1, 0.5], damageMultiplierPerHit: 0.5}}");
        Activate("test");
        var ricochets = new List<Ricochet>();
        Ship.Shooter.OnBulletShoot += bullet => ricochets.Add(bullet.Require<Ricochet>());
        run.Host.Input.Tilt(Stick.Right, Vector2.UnitY);
        run.Until(() => ricochets.Count > 0);
        // The copy is needed because the event goes on adding to the list. Its length also marks
        // where the bullets of the new level begin.
        var early = ricochets.ToList();

        AbilitySystem.Instance.TryUpdateAbility(Ship.Tr, Content.Load<Ability>("test"), newLevel: 2);
        run.Until(() => ricochets.Count > early.Count);
        var late = ricochets.Skip(early.Count).ToList();

        Assert.All(early, ricochet => Assert.Equal((1, 1f), (ricochet.RicochetStats.RicochetTimes, ricochet.RicochetStats.Radius)));
        Assert.All(late, ricochet => Assert.Equal((3, 2f), (ricochet.RicochetStats.RicochetTimes, ricochet.RicochetStats.Radius)));
        // This fails if two bullets share one stats object, through which a level change could
        // reach bullets already in flight.
        Assert.Equal(ricochets.Count, ricochets.Select(ricochet => ricochet.RicochetStats).Distinct().Count());
    }

    /// <summary>
    /// Both raise a hit of 10 to 15: the 1.5 for tags is the whole factor, while the 0.5 for
    /// proximity is added to 1. With equal values at both distances, the distance does not matter.
    /// </summary>
    [Theory]
    [InlineData("!DamageChangeAgainstTags {dmgMultiplier: 1.5, targets: tag-alien}")]
    [InlineData("!DamageChangeOnProximity {dmgMultOnMinDistance: 0.5, dmgMultOnMaxDistance: 0.5}")]
    public void A_damage_bonus_outlasts_a_revival(string ability)
    {
        using var run = Begin($"test: {ability}\n{Duel}");
        Activate("test");
        DieAndRevive(run);
        Assert.Equal(15f, Jab(run), 0.01f);
    }

    [Fact]
    public void A_leech_heals_once_for_each_activation_also_after_a_revival_but_never_a_wreck()
    {
        using var run = Begin($"test: !HpLeech {{leechRatio: 0.1}}\n{Duel}");
        Activate("test");
        Activate("test");
        // The hit must land for its full 10 while the ship is a wreck, so that the leech had its
        // chance and still gave no hit points.
        DieAndRevive(run, whileDead: () =>
        {
            Assert.Equal(10f, Jab(run), 0.01f);
            Assert.True(Ship.Health.Hp <= 0f);
        });

        // One activation heals 0.1 × 10 = 1. Two of them heal 2, and each round ends by taking one
        // away.
        foreach (var healed in (float[])[2f, 1f, 0f])
        {
            // Low hit points leave room to heal, and the same start in each round makes the gain
            // easy to read.
            Ship.Health.Hp = 10f;
            Jab(run);
            Assert.Equal(10f + healed, Ship.Health.Hp, 0.01f);
            Deactivate("test");
        }
    }

    [Fact]
    public void Stacked_discounts_end_with_the_run()
    {
        using var run = Begin("test: !MarketPriceChange {}");
        for (var i = 0; i < 3; i++)
            Activate("test");
        // The discounts of 0.1 add up to 0.3. Compounded, they would leave 0.729.
        Assert.Equal(0.7f, Market.PriceMultiplier.Value, 3);

        // Nothing is deactivated here, so the reload itself has to bring the price back.
        GameManager.ReloadGame(GameManager.StartAction.Retry);
        run.Frames(2);
        Assert.Equal(1f, Market.PriceMultiplier.Value, 3);
    }

    [Fact]
    public void Cosmic_essence_names_the_trait_of_the_ship_now_in_use()
    {
        using var run = new GameRun();
        // The ability is loaded once and asked for its text after each selection, so a text kept
        // from the first ship would fail on the second.
        var essence = Content.Load<Item>("item-cosmic-essence").Ability;
        foreach (var ship in SpaceshipSystem.Instance.Spaceships.Take(2))
        {
            SpaceshipSystem.Instance.TrySelect(ship.ID);
            Assert.Contains(ship.Trait.Title.Resolve(), essence.GetFormattedDescription(0));
        }
    }

    [Fact]
    public void A_box_resized_twice_gets_its_own_size_back_at_the_last_deactivation()
    {
        using var run = Begin("""
            test-box: !Template {base: test-dummy, BoxCollider: {size: [0.1, 0.2], isTrigger: true}}
            test: !ModifyBoxCollider2D {}
            """);
        var box = Dummy(2f, 2f, "test-box").Require<BoxCollider>();
        Activate("test", box);
        // The second activation finds the box already resized. It must not take that size for the
        // box's own, or the last deactivation would restore the wrong one.
        Activate("test", box);
        Deactivate("test", box);
        // One activation remains, so the box keeps the ability's size for now.
        Assert.Equal(Vector2.One, box.Size);

        Deactivate("test", box);
        Assert.Equal(new Vector2(0.1f, 0.2f), box.Size);
    }

    [Fact]
    public void An_adamant_ship_stays_in_its_place_through_an_origin_shift()
    {
        using var run = Begin();
        var origin = FloatingPointOrigin.Instance;
        // This is far enough out for the origin to shift during the run below.
        Staging.PlaceShip(new Vector2(900f, 0f));
        // The true position does not depend on where the origin lies, so it can be compared across
        // the shift.
        var (place, shifted) = (origin.TruePosition, origin.DeltaOrigin);
        AbilitySystem.Instance.AddStatusEffect(Ship.Tr, ShippedAdamant(), Ability.BaseLevel, 0.1f);

        // The run is twice as long as the status, so the ship must also keep its place when the
        // status ends.
        run.Seconds(0.2);
        // Without a shift, the check of the position would prove nothing.
        Assert.NotEqual(shifted, origin.DeltaOrigin);
        Assert.Equal(0f, Vector2.Distance(place, origin.TruePosition), 0.05f);
    }

    [Fact]
    public void A_ship_that_dies_adamant_leaves_a_wreck_that_does_not_drift()
    {
        using var run = Begin();
        run.Frames();
        // The status lasts 60 s, so it is still running when the ship dies.
        AbilitySystem.Instance.AddStatusEffect(Ship.Tr, ShippedAdamant(), Ability.BaseLevel, 60f);
        DieAndRevive(run, whileDead: () => Assert.Equal(BodyType.Static, Ship.Rb.Type));
    }

    /// <summary>
    /// Looks through both skills of the shipped ships for the status that wraps an Adamant. Single
    /// throws if there is none or more than one, so sharing this ability between ships would break
    /// these tests.
    /// </summary>
    private static Ability ShippedAdamant() => Content.All<Spaceship>()
        .SelectMany(ship => new[] { ship.FirstSkill.Ability, ship.SecondSkill.Ability })
        .OfType<StatusEffect>().Select(status => status.Ability).OfType<Adamant>().Single();

    /// <summary>Hits an alien for 10 in the ship's name, and returns what it lost.</summary>
    private static float Jab(GameRun run)
    {
        var alien = Dummy(1f, 0f, "test-alien");
        // The shot is laid on the alien, and the owner override makes its hit count as the ship's,
        // which the bonuses and the leech depend on.
        Dummy(1f, 0f, "test-shot").Stats.OwnerOverride = Ship.Object;
        run.Seconds(0.1);
        // The loss is read before the alien is disposed of, and the frame after that clears it
        // away, so that the next jab meets a fresh one.
        var lost = alien.MaxHp.Value - alien.Hp;
        alien.Dispose();
        run.Frames();
        return lost;
    }

    /// <summary>
    /// Kills the ship and waits until it lives again. The optional action runs in between, once the
    /// ship is a wreck and before the revival is awaited, and it may step frames itself.
    /// </summary>
    private static void DieAndRevive(GameRun run, Action? whileDead = null)
    {
        // The revival has to be in the save data before the death, or the wait for a living ship
        // would have nothing to end it.
        GameSessionSaveSystem.Instance.Data.Revivals = 1;
        Ship.Health.ReduceHp(1e6f);
        run.Until(() => Ship.Health.IsDisposed);
        whileDead?.Invoke();
        run.Until(() => Ship.Health.IsAlive);

        // The revival's own blast would hit the test's targets.
        run.Seconds(3);
    }
}
