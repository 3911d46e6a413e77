/*
 * Tests how the ability system counts usages and statuses, and how it returns their effects when a
 * target dies, is destroyed or has two statuses end together. Each test starts a quiet match with
 * the same fixtures, acts through the system, then advances the clock and reads a stat or the
 * entry's usages. Plain activations and timed statuses of one ability meet in the same entry, so
 * several tests check that ending one leaves the other.
 */
namespace Velmoria.Game.Tests;

public sealed class AbilitySystemTests
{
    /// <summary>
    /// Armor gives a flat 1 of Defense per stack, so the stat of a dummy tells how many are active.
    /// </summary>
    private const string Fixtures = """
        dummy: !Template {Stats: , Health: }
        armor: !ModifyStats {maxStacks: 2, modifiers: [[Defense, Flat, 1]]}
        cheaper-items: !ModifyItemsCooldown {cdChange: -0.25}
        armor-while-it-lasts: !StatusEffect {duration: 1.005, ability: armor}
        chime: !CombinedAbility {abilities: [], activationSfx: sound.buff, visualEffects: flourish-fitted}
        """;

    private static AbilitySystem Abilities => AbilitySystem.Instance;

    [Fact]
    public void A_status_at_its_most_stacks_lengthens_its_shortest_instance()
    {
        using var run = GameRun.InQuietMatch(yaml: Fixtures);
        var dummy = Spawn();
        // Two stacks are the most, so 5 and 3 fill it. The 4 lengthens the 3 to 4, and the 2
        // changes nothing as both instances last longer.
        foreach (float seconds in new[] { 5f, 3f, 4f, 2f })
            Abilities.AddStatusEffect(dummy.Transform, Content.Load<Ability>("armor"), 0, seconds);

        // The query is lazy and moves the clock as it is read, so it must be read only once. It
        // samples at 3.9, 4.1 and 5.1 seconds in all.
        var defenses = new[] { 3.9, 0.2, 1.0 }.Select(seconds =>
        {
            run.Seconds(seconds);
            return dummy.Stats.FetchValue(StatAttribute.Defense);
        });
        Assert.Equal([2f, 1f, 0f], defenses.ToList());
    }

    [Fact]
    public void A_status_may_end_another_that_is_due_in_the_same_frame()
    {
        using var run = GameRun.InQuietMatch(yaml: Fixtures);
        var dummy = Spawn();
        var armor = Content.Load<Ability>("armor");
        // This lasting activation is the 1 of Defense expected at the end. Taking the armor status
        // back twice would lower it to 0.
        Abilities.ActivateAbility(dummy.Transform, armor, 0);
        var outer = Content.Load<Ability>("armor-while-it-lasts");
        Abilities.AddStatusEffect(dummy.Transform, Content.Load<Ability>("chime"), 0, 9f);
        // The outer status and the armor it gives both last 1.005 s, so ending the outer may
        // remove the other while due statuses are being handled.
        Abilities.AddStatusEffect(dummy.Transform, outer, 0, 1.005f);

        run.Seconds(1.2);
        Assert.False(Abilities.IsTargetUnderStatusEffect(dummy, armor.Id));
        Assert.Equal(1f, dummy.Stats.FetchValue(StatAttribute.Defense));
    }

    [Fact]
    public void A_destroyed_target_gives_back_every_usage_and_takes_no_more()
    {
        using var run = GameRun.InQuietMatch(yaml: Fixtures);
        var (target, ability) = (Spawn().Transform, Content.Load<Ability>("cheaper-items"));
        var multiplier = ItemSystem.Instance.ItemsCooldownMultiplier;
        Abilities.ActivateAbility(target, ability, 0);
        Abilities.ActivateAbility(target, ability, 0);
        Assert.Equal(0.5f, multiplier.Value, 3);

        target.Object.Destroy();
        run.Frames();
        Assert.Null(Abilities.Find(target, ability));
        // A late activation on the destroyed target must return null, or its change to the
        // multiplier would have no owner to give it back.
        Assert.Null(Abilities.ActivateAbility(target, ability, 0));
        Assert.Equal(1f, multiplier.Value, 3);
    }

    [Fact]
    public void The_dead_ship_keeps_its_abilities_but_not_its_statuses()
    {
        using var run = GameRun.InQuietMatch(yaml: Fixtures);
        var (ship, armor) = (run.Player, Content.Load<Ability>("armor"));
        Abilities.ActivateAbility(ship.Transform, armor, 0);
        // With 60 s on the clock, only the death can end this status within two frames. The usage
        // left is that of the plain activation.
        Abilities.AddStatusEffect(ship.Transform, armor, 0, 60f);

        ship.Health.Die();
        run.Frames(2);
        Assert.Equal(1, Abilities.Find(ship.Transform, armor)?.Usages);
    }

    [Fact]
    public void An_ability_can_sound_and_shine_before_the_system_has_started()
    {
        using var run = GameRun.InQuietMatch(yaml: Fixtures);
        var unstarted = new SceneObject("Abilities").Add<AbilitySystem>();
        // No frame runs between adding the system and this call, so its start has not happened
        // yet.
        var entry = unstarted.ActivateAbility(run.Player.Transform, Content.Load<Ability>("chime"), 0);
        Assert.Single(entry!.LocalData.SpawnedVfxs);
    }

    private static Health Spawn() => Scene.Instantiate(Content.Load<Health>("dummy"));
}
