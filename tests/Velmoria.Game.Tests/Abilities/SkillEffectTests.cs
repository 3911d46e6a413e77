/*
 * Runs single abilities and spawned templates, written as short YAML, against a ship or dummies
 * and checks the numbers they change and give back. Begin starts the run with that YAML, and Ship,
 * Stat, Activate, Deactivate, Dummy and Strike come from the static import. A test reads its
 * reference values before it activates anything, because afterwards the effect is already mixed
 * in. It then moves the clock by frames or seconds, and its checks are placed just before or after
 * the moment when an effect should end.
 */
using static Velmoria.Game.Tests.ShipRuns;

namespace Velmoria.Game.Tests;

/// <summary>The effects behind the ships' skills, above all when they overlap.</summary>
public sealed class SkillEffectTests
{
    /// <summary>
    /// The dashes start at 0 s and 0.3 s and last 0.5 s each. The check at 0.7 s lies after the
    /// first would have ended and before the second ends at 0.8 s; the last check comes at 0.9 s.
    /// </summary>
    [Fact]
    public void Overlapping_dashes_are_one_dash_that_leaves_nothing_behind()
    {
        using var run = Begin("test: !Dash {dashSpeed: 2, dashDuration: 0.5, colliderSizeMultiplier: 2}");
        var (melee, hull) = (Stat(StatAttribute.MeleeDamage), Ship.Require<CircleCollider>());
        var (damage, radius) = (melee.Value, hull.Radius);

        Activate("test", level: 2);
        // The ranged base changes between the two dashes, and the melee bonus expected later is
        // 75, which is 1.5 times this 50. A bonus kept from the first dash would miss it.
        Stat(StatAttribute.RangedDamage).BaseStat = 50f;
        run.Seconds(0.3);
        Activate("test", level: 2);
        run.Seconds(0.4);
        Assert.Equal(damage + 75f, melee.Value, 0.01f);
        // Twice the radius, not four times: the second dash must not scale a collider that is
        // already scaled.
        Assert.Equal(radius * 2f, hull.Radius);
        Assert.False(Strike(Ship.Health, 1f));

        run.Seconds(0.2);
        Assert.Equal(damage, melee.Value, 0.01f);
        Assert.Equal(radius, hull.Radius);
        Assert.Equal(0f, Ship.Rb.Velocity.Length(), 0.01f);
        Assert.True(Strike(Ship.Health, 1f));
    }

    [Fact]
    public void A_dash_divides_its_colliders_back_to_the_very_sizes_that_it_scaled()
    {
        using var run = Begin("test: !Dash {dashSpeed: 2, dashDuration: 0.1, colliderSizeMultiplier: 1.5}");
        var hull = Ship.Require<CircleCollider>();
        hull.Radius = 0.1f;

        // 0.1 x 1.5 / 1.5 is 0.1 again in single precision; 0.1 x 1.5 x (1 / 1.5) would be 0.10000001.
        for (var dash = 0; dash < 3; dash++)
        {
            // The wait is twice the dash's length, so the dashes follow one another without
            // overlapping, and a rounding error in one would be handed on to the next.
            Activate("test");
            run.Seconds(0.2);
        }

        // The comparison has no tolerance on purpose, since the error it looks for sits in the
        // last digit.
        Assert.Equal(0.1f, hull.Radius);
    }

    [Fact]
    public void A_dash_grows_the_first_eight_colliders_of_the_body_and_leaves_the_rest_alone()
    {
        using var run = Begin("test: !Dash {dashSpeed: 2, dashDuration: 0.2, colliderSizeMultiplier: 2}");
        while (Ship.Rb.Colliders.Count < 10)
        {
            // The extra colliders are tiny triggers, so they fill the list up to ten without
            // pushing anything.
            var extra = Ship.Object.Add<CircleCollider>();
            (extra.IsTrigger, extra.Radius) = (true, 0.01f);
        }

        var circles = Ship.Rb.Colliders.OfType<CircleCollider>().ToList();
        var radii = circles.ConvertAll(circle => circle.Radius);
        // Ten circles among ten colliders means that the body holds no other shape, so a position
        // in this list is also the position in the body's own list.
        Assert.Equal(10, circles.Count);

        Activate("test");
        run.Frames();
        var grown = circles.Select((circle, i) => circle.Radius / radii[i]).ToList();
        Assert.Equal([.. Enumerable.Repeat(2f, 8), 1f, 1f], grown);

        run.Seconds(0.3);
        Assert.Equal(radii, circles.ConvertAll(circle => circle.Radius));
    }

    /// <summary>
    /// At 0.4 s the giant is still growing and at 1.1 s it is done, so the removal is tried from
    /// both states.
    /// </summary>
    [Theory]
    [InlineData(0.4)]
    [InlineData(1.1)]
    public void A_giant_returns_to_its_size_and_strength_even_if_it_had_not_finished_growing(double seconds)
    {
        using var run = Begin("test: !GiantGrowth {damageBuff: [MultiplierAdd, 0.5], meleeToRangedDamageRatioBuff: 1}");
        var (ranged, melee) = (Stat(StatAttribute.RangedDamage), Stat(StatAttribute.MeleeDamage));
        var (shot, ram) = (ranged.Value, melee.Value);

        Activate("test");
        run.Seconds(seconds);
        // The buff of 0.5 grows with the share of growth, which is the scale less 1. That makes 1
        // + 0.5 x (scale - 1), or 0.5 + scale / 2: at scale 1.5 the shot does 1.25 times its
        // damage, at scale 2 the full 1.5 times.
        Assert.Equal(shot * (0.5f + Ship.Tr.LocalScale.X / 2f), ranged.Value, 0.01f);
        Assert.True(melee.Value > ram);

        Deactivate("test");
        run.Seconds(1.1);
        Assert.Equal(1f, Ship.Tr.LocalScale.X, 0.001f);
        Assert.Equal(shot + ram, ranged.Value + melee.Value, 0.001f);
    }

    /// <summary>
    /// At half speed the duration of 1 game second takes 2 seconds of the run. The first overdrive
    /// would end at 2 s, the second, begun at 1 s, ends at 3 s. The checks at 2.5 s and 3.2 s
    /// therefore show that the first end neither cuts the second short nor takes its own toll: 0.75
    /// of the hit points remain after one payment of 0.25.
    /// </summary>
    [Fact]
    public void A_second_overdrive_replaces_the_first_and_is_paid_for_once()
    {
        using var run = Begin(
            "test: !MaximumOverdrive {newTimeScale: 0.5, duration: 1, shootDmgBuff: [Flat, 5], hpPercentageLossAtEnd: 0.25}");
        var ranged = Stat(StatAttribute.RangedDamage);
        var damage = ranged.Value;

        Activate("test");
        run.Seconds(1);
        Activate("test");
        run.Seconds(1.5);
        Assert.Equal((0.5f, damage + 5f), (Time.Scale, ranged.Value));

        run.Seconds(0.7);
        Assert.Equal((1f, damage, 0.75f), (Time.Scale, ranged.Value, Ship.Health.HpRatio));
    }

    /// <summary>
    /// Four abilities share one activation but count their usages differently, so after one of two
    /// deactivations the target is half restored.
    /// </summary>
    [Fact]
    public void Animations_and_comets_changed_twice_come_back_with_the_last_deactivation_and_the_body_and_fear_with_the_first()
    {
        using var run = Begin("""
            test-comets: !Invincibility {}
            test-sky: !Template {base: test-dummy, Body: {type: Dynamic}, Animator: {graph: {states: {Idle: {}}}}}
            test: !CombinedAbility
              abilities:
                - !TimeFreeze {}
                - !Transformation {newController: {states: {Other: {}}}}
                - !CometSpawnerAbilitySwap {newAbilityForCometSpawner: test-comets}
                - !AddAsPredator {fearStrength: 1}
            """);
        var target = Dummy(1f, 1f, "test-sky");
        var comets = Scene.Find<CometSpawner>()!;
        // The positions matter below: 0 is the body type, 1 the animation graph, 2 the comets'
        // ability and 3 the number of fears.
        object[] Look() =>
        [
            target.Require<Body>().Type, target.Require<Animator>().Graph,
            comets.TriggeredAbility, target.GetAll<Predator>().Count,
        ];
        var before = Look();

        Activate("test", target);
        Activate("test", target);
        Deactivate("test", target);
        run.Frames(2);
        var after = Look();
        Assert.Equal((before[0], before[3]), (after[0], after[3]));
        // Skipping one and taking two picks the graph and the comets' ability, which must both
        // still be changed.
        Assert.All(before.Zip(after).Skip(1).Take(2), pair => Assert.NotEqual(pair.First, pair.Second));

        Deactivate("test", target);
        run.Frames(2);
        Assert.Equal(before, Look());
    }

    /// <summary>
    /// Two activations at strength 1 bring the value to 3, so it counts from 1. At level 1 the
    /// strength is 1 + 0.5 = 1.5, and only the latest share changes: 1 + 1 + 1.5 = 3.5. Replacing
    /// both would give 4.
    /// </summary>
    [Fact]
    public void Each_activation_adds_its_own_fear_and_a_level_change_replaces_only_the_latest()
    {
        using var run = Begin("test: !AddAsPredator {fearStrength: [1, 0.5]}");
        var target = Dummy(1f, 1f);
        Activate("test", target);
        Activate("test", target);
        var fear = target.Require<Predator>().FearStrength;
        Assert.Equal(3f, fear.Value, 3);

        AbilitySystem.Instance.TryUpdateAbility(target.Transform, Content.Load<Ability>("test"), newLevel: 1);
        Assert.Equal(3.5f, fear.Value, 3);

        // One deactivation after two activations is enough to remove the whole component.
        Deactivate("test", target);
        run.Frames(2);
        Assert.Empty(target.GetAll<Predator>());
    }

    [Fact]
    public void A_growing_giants_melee_bonus_lags_one_step_behind_its_growth()
    {
        using var run = Begin("test: !GiantGrowth {damageBuff: [Flat, 10], meleeToRangedDamageRatioBuff: 1, growthEase: Linear}");
        var (ranged, melee) = (Stat(StatAttribute.RangedDamage), Stat(StatAttribute.MeleeDamage));
        var ram = melee.Value;
        Activate("test");
        // Holds the share of growth after each step, so that the next step can be compared with
        // the one before.
        var shares = new List<float>();
        for (var step = 0; step < 3; step++)
        {
            run.Frames();
            shares.Add(Ship.Tr.LocalScale.X - 1f);

            // The bonus is the ranged damage of this step at the share of the step before.
            var previousShare = step == 0 ? 0f : shares[step - 1];
            Assert.Equal(ranged.Value * previousShare, melee.Value - ram, 3);
        }

        // Without growth each comparison above would be zero against zero and would pass, so this
        // makes sure that the giant really grew.
        Assert.True(shares[^1] > 0f);
    }

    /// <summary>
    /// The second activation begins while the reinforced material is already on. If the look were
    /// taken again at that moment, the deactivation would bring back the glowing one.
    /// </summary>
    [Fact]
    public void Each_end_of_adamant_frees_the_holder_where_it_began_and_in_its_own_look()
    {
        using var run = Begin("test: !Adamant {reinforcedMat: glowing, endPs: {base: skill-ripple, $reach: 1, $color: blue4, $colors: [white, blue4], $count: 5, $speed: [1, 2]}}");
        var (sr, start) = (Ship.Sr, Ship.Rb.Position);
        var look = sr.Material;
        Activate("test");
        Activate("test");
        // Moves the ship while it is held, so that returning to the start differs from merely
        // staying put.
        Ship.Tr.Position += Vector2.One;
        Assert.Equal(BodyType.Static, Ship.Rb.Type);

        Deactivate("test");
        Assert.Equal((look, BodyType.Dynamic), (sr.Material, Ship.Rb.Type));
        Assert.Equal(0f, Vector2.Distance(start, Ship.Rb.Position), 3);
    }

    [Fact]
    public void Items_are_forced_from_the_first_activation_to_the_last_deactivation()
    {
        using var run = Begin("test: !ForceItemsActivation {}");
        var items = ItemSystem.Instance;
        items.TryObtainItem(Content.All<Item>().First(item => item.Consumption == Item.ConsumptionType.Active), Ship.Tr);
        // A use shows as a first slot that is not ready although its cooldown was just reset. This
        // needs the active item obtained above to sit in that slot.
        bool IsUsedOnceReady()
        {
            items.ResetActiveItemsCooldowns();
            run.Frames(2);
            return !items.InventoryFastSlots[0].IsItemReady();
        }

        Activate("test");
        Activate("test");
        Deactivate("test");
        Assert.True(IsUsedOnceReady());

        Deactivate("test");
        Assert.False(IsUsedOnceReady());
    }

    /// <summary>
    /// The gold buys whole repetitions of 50, up to three. 230 would pay for four but stops at
    /// three and leaves 80; 120 pays for two and leaves 20; 40 pays for none and stays whole.
    /// </summary>
    [Theory]
    [InlineData(230, 3)]
    [InlineData(120, 2)]
    [InlineData(40, 0)]
    public void A_paid_barrage_repeats_as_often_as_the_gold_allows(int gold, int repetitions)
    {
        using var run = Begin("""
            test: !WinAtAnyCost
              goldConsumptionPerRepetition: 50
              maxRepetitions: 3
              formationNode: {spawnedObject: shot-pulse, shape: shape-single, pauseBetweenRepeats: 0.1}
            """);
        var spawned = 0;
        // Counts only entities that die on a hit, so other spawns do not blur the number. The
        // handler must be in place before the activation.
        EntitySpawner.Instance.OnEntitySpawned += entity => spawned += entity.Get<DeathOnHit>() is null ? 0 : 1;
        GameSessionResources.Instance.Gold.Amount = gold;

        Activate("test");
        run.Seconds(1);

        Assert.Equal((repetitions, gold - 50 * repetitions), (spawned, GameSessionResources.Instance.Gold.Amount));
    }

    /// <summary>
    /// The shield has 30 hit points. The first 10 leave it 20, and the second hit falls into its
    /// invincibility and costs nobody anything. After the wait, 50 breaks it and the 30 it can't
    /// take go to the target; the last 5 hit the target directly, so 1000 - 30 - 5 = 965.
    /// </summary>
    [Fact]
    public void A_shield_swallows_hits_during_its_invincibility_and_passes_on_what_breaks_it()
    {
        using var run = Begin("test-shield: !Template {Stats: {MaxHp: 30}, Health: , Shield: }");
        var (target, shield) = (Dummy(1f, 1f), Dummy(1f, 1f, "test-shield"));
        shield.Require<Shield>().TargetHealth = target;
        shield.Require<Shield>().Activate();

        Strike(target, 10f);
        Strike(target, 10f);
        Assert.Equal((20f, 1000f), (shield.Hp, target.Hp));

        run.Seconds(0.2);
        Strike(target, 50f);
        Strike(target, 5f);
        Assert.Equal(965f, target.Hp);
    }

    /// <summary>
    /// The damage runs 10, 5, 2.5 along the row of targets. The critical chance is zero so that
    /// these numbers are exact, and the bullet must be gone after 1 s, long before its lifetime of
    /// 5 s.
    /// </summary>
    [Fact]
    public void A_bullet_bounces_to_other_targets_at_half_the_damage_each_time()
    {
        using var run = Begin(
            "test-shot: !Template {base: player-shot, $sprite: pixel, $lifetime: 5, Stats: {CriticalChance: 0}, Ricochet: }");
        Health[] targets = [Dummy(1f, 0.6f), Dummy(1.6f, 0.6f), Dummy(2.1f, 0.6f)];
        var bullet = Dummy(1f, 0f, "test-shot");

        run.Seconds(1);

        Assert.Equal([990f, 995f, 997.5f], targets.Select(target => target.Hp));
        Assert.False(bullet.Exists());
    }

    /// <summary>
    /// The laser starts at height 0 and reaches 2, so the targets at 0.5 and 1.8 are hit and the
    /// one at 2.6 is not. A loss of exactly 10 shows one hit each, though the beam stays for a
    /// while.
    /// </summary>
    [Fact]
    public void A_laser_hits_all_in_its_line_once_and_ends_at_its_length()
    {
        using var run = Begin(
            "test-laser: !Template {base: shot-lance, Stats: {CriticalChance: 0}, LaserController: {maxDistance: 2}}");
        Health[] targets = [Dummy(1f, 0.5f), Dummy(1f, 1.8f), Dummy(1f, 2.6f)];
        var laser = Dummy(1f, 0f, "test-laser");

        run.Seconds(0.5);

        Assert.Equal([990f, 990f, 1000f], targets.Select(target => target.Hp));
        Assert.False(laser.Exists());
    }

    [Fact]
    public void A_formidable_ally_bombs_a_crowd_and_shields_both_once_they_are_hurt()
    {
        // The ally's shooter is off and its following removed, so damage to the crowd can come
        // only from the bomb and the distances hold.
        using var run = Begin("""
            test-ally: !Template
              base: consort
              SimpleShooter: {enabled: false}
              FollowerMovement: !remove
              FormidableAlly: {nearbyTargetsBeforeBombLaunch: 3, combinedHpLossForShield: 30}
            """);
        var ally = Dummy(0.2f, 0f, "test-ally");
        var crowd = new List<Health> { Dummy(0.5f, 0f), Dummy(0.5f, 0.1f) };
        run.Frames();
        // Each condition is first left just short: two targets of three, and a loss of 20 out of
        // 30. The third alien and the ally's own loss of 10 then complete both, which also shows
        // that the losses of ship and ally are added together.
        Ship.Health.ReduceHp(20f);
        run.Seconds(1);
        Assert.All(crowd, alien => Assert.Equal(1f, alien.HpRatio));
        Assert.Empty(Scene.FindAll<Shield>());

        crowd.Add(Dummy(0.5f, -0.1f));
        ally.ReduceHp(10f);
        run.Seconds(1);
        Assert.All(crowd, alien => Assert.True(alien.HpRatio < 1f));
        // The shields may be found in either order, so the names are compared without regard to
        // it.
        Assert.Equivalent(new[] { Ship.Name, ally.Name }, Scene.FindAll<Shield>().Select(shield => shield.TargetHealth!.Name));
    }
}
