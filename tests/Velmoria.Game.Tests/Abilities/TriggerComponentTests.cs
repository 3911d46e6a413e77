/*
 * Tests triggers that are components of an object, and abilities that pass an activation on to
 * another. The templates and relays in Fixtures all lead to the empty ability "mark", so a test
 * changes hit points, position or the session and then looks for that mark. MarkOn gives the
 * entry, or null where there is none, and Marks gives the count. New objects are given a frame
 * before they are hurt or copied.
 */
using static Velmoria.Game.Tests.ShipRuns;

namespace Velmoria.Game.Tests;

/// <summary>The triggers that sit on an object, and the relays that pass an activation on.</summary>
public sealed class TriggerComponentTests
{
    private const string Fixtures = """
        mark: !CombinedAbility []
        test-coward: !Template {base: test-dummy, TriggerAbilityOnLowHp: {triggeredAbility: mark}}
        test-martyr: !Template {base: test-dummy, TriggerAbilityOnDeath: {triggeredAbility: mark}}
        test-zone: !Template
          layer: Sensors
          Body: {type: Kinematic}
          CircleCollider: {radius: 0.3, isTrigger: true}
          AbilityTriggerOnTriggerEnter: {abilityToTrigger: mark, layerMask: Player, deactivateOnTriggerExit: true}
        test-gift: !TriggerAbilityOnNewSession {abilityToTrigger: mark}
        test-promotion: !TriggerAbilityOverrideLevel {abilityToTrigger: mark, levelOverride: [2, 1]}
        """;

    [Fact]
    public void Low_hit_points_fire_at_the_threshold_and_only_once()
    {
        using var run = Begin(Fixtures);
        var coward = Dummy(1f, 1f, "test-coward");
        run.Frames();
        // The losses add up on a dummy of 1000 hit points. It stands at 501 without a mark, at
        // exactly 500 with one, and at 400 still with one.
        foreach (var (loss, marks) in new[] { (499f, 0), (1f, 1), (100f, 1) })
        {
            coward.ReduceHp(loss);
            Assert.Equal(marks, MarkOn(coward)?.Usages ?? 0);
        }
    }

    [Fact]
    public void Each_copy_answers_its_own_death_only_and_not_once_its_watcher_is_gone()
    {
        using var run = Begin(Fixtures);
        var (first, deaf) = (Dummy(1f, 1f, "test-martyr"), Dummy(-1f, 1f, "test-martyr"));
        run.Frames();

        // A copy of a started entity, to catch a handler copied along with it.
        var copy = Scene.Instantiate(first, first.Transform.Position + Vector2.One);
        var bystander = Dummy(1f, -1f, "test-martyr");
        // Only the watcher is removed and the entity lives on. The frame that follows lets the
        // removal take effect before the entity dies.
        deaf.Get<TriggerAbilityOnDeath>()!.Destroy();
        run.Frames();
        foreach (var dying in (Health[])[copy, deaf])
            dying.ReduceHp(1e6f);
        Assert.Equal((0, 1, 0, 0), (Marks(first), Marks(copy), Marks(deaf), Marks(bystander)));

        // The original must still answer its own death after its copy has died, and the copy's
        // count must not rise with it.
        first.ReduceHp(1e6f);
        Assert.Equal((1, 1), (Marks(first), Marks(copy)));
    }

    [Fact]
    public void A_zone_takes_its_ability_back_from_a_ship_that_leaves_it_or_outlasts_it()
    {
        using var run = Begin(Fixtures);
        var zone = Scene.Instantiate(Content.Load<AbilityTriggerOnTriggerEnter>("test-zone"), Ship.Tr.Position);
        // The zone has a radius of 0.3, so a distance of 1 is well outside. The walk ends inside,
        // so that destroying the zone afterwards has a mark to take back.
        foreach (var distance in (float[])[0f, 1f, 0f])
        {
            Staging.PlaceShip(zone.Transform.Position + new Vector2(distance, 0f));
            run.Seconds(0.1);
            Assert.Equal(distance == 0f, MarkOn(Ship) is not null);
        }

        zone.Object.Destroy();
        run.Seconds(0.1);
        Assert.Null(MarkOn(Ship));
    }

    [Fact]
    public void A_starting_gift_is_not_given_again_in_a_continued_run()
    {
        using var run = Begin(Fixtures);
        Activate("test-gift");
        Assert.NotNull(MarkOn(Ship));

        // The second activation happens in the continued session, where neither a fresh mark nor
        // one from before may be found.
        run.SaveQuitAndContinue();
        Activate("test-gift");
        Assert.Null(MarkOn(Ship));
    }

    [Fact]
    public void A_relay_chooses_the_level_from_its_own()
    {
        using var run = Begin(Fixtures);
        Activate("test-promotion", level: 2);
        // The override is 2 plus 1 for each level of the relay, so level 2 gives 2 + 2 x 1 = 4.
        Assert.Equal(4, MarkOn(Ship)?.LocalData.Level);
    }
}
