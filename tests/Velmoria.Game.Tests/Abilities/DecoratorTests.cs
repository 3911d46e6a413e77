/*
 * Tests what decorators do to an object the ship has spawned, and what a later level change does
 * to that same object. Each test begins a run with its decorators written into one formation
 * ability, spawns a single motionless shot by activating it, and then upgrades it or moves things
 * about. The spawned object must be fetched before the upgrade, since the tests follow the
 * existing one and not a new spawn.
 */
using static Velmoria.Game.Tests.ShipRuns;

namespace Velmoria.Game.Tests;

/// <summary>Decorators on what the ship spawns, at first and after an upgrade.</summary>
public sealed class DecoratorTests
{
    [Fact]
    public void An_upgrade_adds_to_the_time_left_and_changes_the_rate_of_hits()
    {
        using var run = BeginWith("!TimedDeathDecorator {}, !OverrideHitOnStayCooldownDecorator {hitOnStayCooldown: [1, -0.25]}");
        var spawned = Spawn();
        // Time passes first, so that restarting the lifetime and adding to what is left would give
        // different results.
        run.Seconds(2);

        Upgrade();
        Assert.Equal(13f, spawned.Require<TimedDeath>().DeathTime, 0.1f);
        // List entries add up by level: 1 at level 0, and 1 − 0.25 at level 1.
        Assert.Equal(0.75f, spawned.Require<Damager>().HitSameTargetCd);
    }

    [Fact]
    public void A_snapshot_ignores_the_owners_later_changes_until_an_upgrade()
    {
        using var run = BeginWith("!InheritStatsDecorator {}");
        Stat(StatAttribute.RangedDamage).BaseStat = 20f;
        var stats = Spawn().Stats;
        // Read before the base stat changes, this is the value the spawned object took over, as
        // its melee damage.
        var damage = Stat(StatAttribute.RangedDamage).Value;
        Stat(StatAttribute.RangedDamage).BaseStat = 40f;
        Assert.Equal((damage, Ship.Object), (stats.FetchValue(StatAttribute.MeleeDamage), stats.Owner));

        Upgrade();
        // The base stat only doubled, yet the copy triples, so the new level raises the share as
        // well.
        Assert.Equal(damage * 3f, stats.FetchValue(StatAttribute.MeleeDamage), 0.01f);
    }

    [Fact]
    public void A_hit_passes_its_ability_on_once_and_at_the_upgraded_level()
    {
        using var run = BeginWith("!TriggerAbilityOnHitDecorator {triggerDetails: mark}");
        var spawned = Spawn();
        Upgrade();
        var target = Dummy(1f, 1f);
        // The shot has no speed of its own, so it is laid on the target to make it hit.
        spawned.Transform.Position = target.Transform.Position;

        run.Until(() => target.HpRatio < 1f);
        var mark = MarkOn(target);
        Assert.Equal((1, 1), (mark?.Usages, mark?.LocalData.Level));
    }

    [Fact]
    public void A_limited_hit_trigger_counts_its_cooldown_from_the_start_of_the_clock()
    {
        using var run = BeginWith(
            "!TriggerAbilityOnHitDecorator {triggerDetails: {ability: mark, limitAbilityActivation: true, abilityActivationCooldown: 1e9}}");
        // The cooldown of 1e9 runs from time zero, so even the first hit comes too early to
        // trigger. Waiting for lost hit points proves that a hit did land.
        var spawned = Spawn();
        var target = Dummy(1f, 1f);
        spawned.Transform.Position = target.Transform.Position;

        run.Until(() => target.HpRatio < 1f);
        Assert.Null(MarkOn(target));
    }

    [Fact]
    public void An_attached_object_goes_where_its_owner_goes()
    {
        using var run = BeginWith("!TransformAsChildOfSpawnerDecorator {localOffset: [0, 0.5]}");
        var spawned = Spawn();
        Staging.PlaceShip(Ship.Tr.Position + Vector2.One);
        // The offset is local, so it is measured along the ship's own up direction and not the
        // world's.
        Assert.Equal(0f, Vector2.Distance(Ship.Tr.Position + Ship.Tr.Up * 0.5f, spawned.Transform.Position), 0.01f);
    }

    /// <summary>
    /// Three braces mark the inserted text, which leaves the single braces to the YAML. The shot
    /// stands still and lives 60 s, to outlast the waits. The upgrade flag makes a level change
    /// reach objects already spawned.
    /// </summary>
    private static GameRun BeginWith(string decorators) => Begin($$$"""
        mark: !CombinedAbility []
        test-shot: !Template {base: player-shot, $sprite: pixel, $lifetime: 60, Stats: {MovementSpeed: 0}}
        test: !SpawnFormation
          upgradeSpawnedObjectsDecoratorsOnLevelChange: true
          formationNode: {shape: shape-single, spawnedObject: test-shot}
          spawnedObjectDecorators: [{{{decorators}}}]
        """);

    private static Health Spawn()
    {
        var entry = Activate("test")!;
        return Assert.Single(((SpawnFormation.LocalData)entry.LocalData).SpawnedEntities);
    }

    /// <summary>
    /// Levels count from 0, so level 1 is the first upgrade.
    /// </summary>
    private static void Upgrade() => AbilitySystem.Instance.TryUpdateAbility(Ship.Tr, Content.Load<Ability>("test"), newLevel: 1);
}
