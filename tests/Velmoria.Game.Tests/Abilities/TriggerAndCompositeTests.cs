/*
 * Checks abilities that start, repeat, spread or take back other abilities by counting usages of
 * an empty one. Each test loads the same Fixtures into a quiet match, activates an entry on a
 * holder, which is a dummy from Spawn or the player, and then causes kills, hits or waiting time.
 * Marks counts what the trigger has given to the holder, and UsagesOf does the same for an ability
 * chosen by name. Expected numbers follow from the values in Fixtures, so the two must be changed
 * together.
 */
using static Velmoria.Game.Tests.ShipRuns;

namespace Velmoria.Game.Tests;

public sealed class TriggerAndCompositeTests
{
    /// <summary>
    /// The empty combined abilities do nothing when active, so their usage count is the whole
    /// result. Some entries serve several tests: "mark" is the target of most triggers, and
    /// "escort" is used by both the upgrade and the sacrifice.
    /// </summary>
    private const string Fixtures = """
        mark: !CombinedAbility []
        dummy: !Template {Stats: , Health: {tags: tag-alien}}
        gamble: !RandomAbility [mark]
        every-third-kill: !TriggerAbilityOnEntityDeath
          abilityToTrigger: mark
          tags: tag-alien
          useEnemyAsTriggeredAbilitySource: false
          triggerOnlyIfSourceHasDefeatedEnemy: false
          triggerInterval: 3
          limitAbilityTriggers: true
          maxAbilityTriggers: 2
        pulse: !TriggerAbilityOvertime {abilityToTrigger: mark, cooldownPerActivation: 2}
        calm: !TriggerAbilityOvertimeIfNotHitted {abilityToTrigger: mark, cooldownPerActivation: 2}
        restless-calm: !TriggerAbilityOvertimeIfNotHitted {abilityToTrigger: mark, cooldownPerActivation: 0.025}
        last-stand: !TriggerAbilityOnLethalHitReceived {returnToHpRatio: 0.5}
        nested-aoe: !Aoe
          selector: !EnemiesSelector {}
          ability: !CombinedAbility
            - mark
            - !Aoe {selector: !CombinedSelector {selectors: [select-player, select-player]}, ability: !CombinedAbility []}
        escort: !SpawnFormation
          upgradeSpawnedObjectsDecoratorsOnLevelChange: true
          formationNode: {shape: shape-single, spawnedObject: dummy}
          spawnedObjectDecorators:
            - !InheritHPDecorator {}
            - !InheritStatsDecorator {snapshot: false, statsToInherit: [[RangedDamage, MeleeDamage, [1, 1]]]}
        barrage: !SpawnFormation
          formationNode: {shape: shape-single, spawnedObject: dummy, pivotSelector: select-player, repeatTimes: 3}
        owned-barrage: {base: barrage, spawnedObjectDecorators: [!InheritLocalScale {}]}
        unmark: !DeactivateAbility {abilityToDeactivate: mark}
        tier-0: !CombinedAbility []
        tier-3: !CombinedAbility []
        tier-6: !CombinedAbility []
        sacrifice: !TriggerAbilityBasedOnDisposedAllies
          abilitiesToTriggerOnDestroyedAllies: [[tier-0, 0], [tier-3, 3], [tier-6, 6]]
        """;

    [Fact]
    public void A_counting_trigger_fires_on_its_interval_up_to_its_limit()
    {
        using var run = GameRun.InQuietMatch(yaml: Fixtures);
        var holder = Spawn();
        Activate("every-third-kill", holder);
        // Nothing dies on this line: the query is lazy, and ToList below runs it once, in order.
        // Kills three and six fire; the ninth would be due as well, but the limit of two is used
        // up.
        var marks = Enumerable.Range(0, 9).Select(_ =>
        {
            Spawn().Die();
            return Marks(holder);
        });
        Assert.Equal([0, 0, 1, 1, 1, 2, 2, 2, 2], marks.ToList());
    }

    [Fact]
    public void A_periodic_trigger_fires_at_once_and_then_steadily_until_deactivated()
    {
        using var run = GameRun.InQuietMatch(yaml: Fixtures);
        var holder = Spawn();
        Activate("pulse", holder);
        // With a cooldown of 2 it fires at 0, 2 and 4 s. The 3 s after the deactivation cover the
        // next moment, at 6 s, which must stay silent, while the marks already given remain.
        run.Seconds(4.2);
        AbilitySystem.Instance.DeactivateAbility(holder.Transform, Content.Load<Ability>("pulse"));
        run.Seconds(3);
        Assert.Equal(3, Marks(holder));
    }

    [Fact]
    public void Damage_puts_off_a_trigger_that_wants_calm()
    {
        using var run = GameRun.InQuietMatch(yaml: Fixtures);
        var holder = Spawn();
        Activate("calm", holder);
        // The first mark comes at once and the next would be due at 2 s. The hit at 1.5 s starts
        // the wait again, so it moves to 3.5 s: still one mark at 3.4 s, two at 3.6 s.
        run.Seconds(1.5);
        var hit = new Hit(run.Player.Object, run.Player.Object, holder, Vector2.Zero, 1f, 0f, 0f);
        hit.Resolve(isCritical: false);
        holder.TakeHit(hit);
        run.Seconds(1.9);
        Assert.Equal(1, Marks(holder));
        run.Seconds(0.2);
        Assert.Equal(2, Marks(holder));
    }

    [Fact]
    public void A_trigger_that_wants_calm_waits_a_whole_cooldown_from_each_look()
    {
        using var run = GameRun.InQuietMatch(yaml: Fixtures);
        var holder = Spawn();
        Activate("restless-calm", holder);

        // Frames of 1/60 s and a cooldown of 0.025 s: each wait ends on the second frame after the look that began it, and what
        // the wait overran is not carried into the next. So it fires on every other frame, 6 times in 12, not 8.
        run.Frames(12);

        Assert.Equal(6, Marks(holder));
    }

    [Fact]
    public void A_lethal_loss_is_survived_once_in_each_cooldown()
    {
        using var run = GameRun.InQuietMatch(yaml: Fixtures);
        var holder = Spawn();
        Activate("last-stand", holder);
        holder.ReduceHp(1e6f);
        Assert.Equal(0.5f, holder.HpRatio);
        // No time passes between the two losses, so the rescue is still on cooldown and the second
        // one kills.
        holder.ReduceHp(1e6f);
        Assert.True(holder.IsDead);
    }

    /// <summary>
    /// With "mark" as its only choice the random ability is predictable. One mark is given directly
    /// and two by gambles, so taking two gambles back must leave the direct one.
    /// </summary>
    [Fact]
    public void A_random_ability_takes_back_only_what_it_gave()
    {
        using var run = GameRun.InQuietMatch(yaml: Fixtures);
        var holder = Spawn();
        foreach (var id in new[] { "mark", "gamble", "gamble" })
            Activate(id, holder);
        for (var i = 0; i < 2; i++)
            AbilitySystem.Instance.DeactivateAbility(holder.Transform, Content.Load<Ability>("gamble"));
        Assert.Equal(1, Marks(holder));
    }

    /// <summary>
    /// The first removal finds nothing and must do no harm. The last one meets two usages and takes
    /// a single one.
    /// </summary>
    [Fact]
    public void A_removal_takes_back_one_usage_and_nothing_where_there_is_none()
    {
        using var run = GameRun.InQuietMatch(yaml: Fixtures);
        var holder = Spawn();
        var marks = new[] { "unmark", "mark", "mark", "unmark" }.Select(id =>
        {
            Activate(id, holder);
            return Marks(holder);
        });
        Assert.Equal([0, 1, 2, 1], marks.ToList());
    }

    /// <summary>
    /// For each alien the ability runs a second area with its own selector. If the two selections
    /// shared one list, the inner one would overwrite the outer while it is still being walked, and
    /// later aliens would miss their mark.
    /// </summary>
    [Fact]
    public void An_area_reaches_all_its_targets_though_its_ability_selects_again()
    {
        using var run = GameRun.InQuietMatch(yaml: Fixtures);
        List<Health> aliens = [Spawn(), Spawn(), Spawn()];
        // The aliens come from the plain entity spawner, so the test enters them as current
        // enemies itself.
        aliens.ForEach(EnemySpawner.Instance.CurrentEnemies.Add);
        Activate("nested-aoe", run.Player.Health);
        Assert.Equal([1, 1, 1], aliens.Select(Marks));
    }

    [Fact]
    public void An_upgrade_keeps_wounds_and_outlasts_the_sources_next_change()
    {
        using var run = GameRun.InQuietMatch(yaml: Fixtures);
        var owner = Spawn();
        owner.SetMaxHpWithFullHp(100f);
        var escort = Assert.Single(((SpawnFormation.LocalData)Activate("escort", owner)!.LocalData).SpawnedEntities);
        escort.ReduceHp(60f);

        // The maximum rises to 150 and the wound of 60 stays, which leaves 90 rather than a full
        // bar or the old 40 percent. The inherited stat has a factor of 1 + 1 = 2 at level 1 and
        // is not a snapshot, so the change of the base to 7 afterwards must still arrive as 14.
        AbilitySystem.Instance.TryUpdateAbility(owner.Transform, Content.Load<Ability>("escort"), newLevel: 1);
        owner.Stats.Fetch(StatAttribute.RangedDamage).BaseStat = 7f;
        Assert.Equal((90f, 150f, 14f), (escort.Hp, escort.MaxHp.Value, escort.Stats.FetchValue(StatAttribute.MeleeDamage)));
    }

    [Theory]
    [InlineData("barrage", 3)]
    [InlineData("owned-barrage", 1)]
    public void A_formation_on_another_pivot_ends_with_its_owner_only_if_it_reads_it(string ability, int spawned)
    {
        using var run = GameRun.InQuietMatch(yaml: Fixtures);
        var owner = Spawn();
        var data = (SpawnFormation.LocalData)Activate(ability, owner)!.LocalData;
        // The owner goes right after the first spawn, with two repeats to come. The pivot is the
        // player, so the plain barrage finishes all three; the one with a decorator that reads the
        // owner's scale has to stop at one.
        owner.Dispose();
        run.Seconds(2);
        Assert.Equal(spawned, data.SpawnedEntities.Count);
    }

    [Fact]
    public void A_sacrifice_kills_every_ally_and_grants_the_highest_tier_that_their_number_reaches()
    {
        using var run = GameRun.InQuietMatch(yaml: Fixtures);
        var allies = Enumerable.Range(0, 5).Select(_ => Spawn()).ToList();
        allies.ForEach(ally => AllySystem.Instance.AddAlly(ally, Content.Load<Ability>("escort"), 0));
        Activate("sacrifice", run.Player.Health);

        Assert.All(allies, ally => Assert.True(ally.IsDead));
        // Five allies reach the tier at 3 but not the one at 6. The tier at 0 is reached too, yet
        // only the highest is granted.
        Assert.Equal([0, 1, 0], new[] { "tier-0", "tier-3", "tier-6" }.Select(tier => UsagesOf(tier, run.Player)));
    }

    /// <summary>
    /// An ability that is not active has no entry, and that counts as zero.
    /// </summary>
    private static int UsagesOf(string ability, Component on) =>
        AbilitySystem.Instance.Find(on.Transform, Content.Load<Ability>(ability))?.Usages ?? 0;

    /// <summary>
    /// Each dummy carries the alien tag, so its death counts for the kill trigger.
    /// </summary>
    private static Health Spawn() =>
        EntitySpawner.Instance.SpawnEntity(Content.Load<Health>("dummy"), Staging.Player.Tr.Position, 0f);
}
