/*
 * Checks how followers keep their places, how an alien picks its enemy, and how allies are
 * selected, capped and saved. The tests of movement and aggression run in the bare CombatRun,
 * where positions and damage are set by hand. Those that need the player's ship or the ally system
 * run in a quiet match of the shipped game and mostly get their allies from AddAlly, which places
 * them at a known distance from the ship.
 */
namespace Velmoria.Game.Tests;

/// <summary>Whom things follow, choose and resent.</summary>
public sealed class TargetingTests
{
    [Fact]
    public void Followers_fill_rings_and_stop_when_their_leader_is_gone()
    {
        using var run = new CombatRun("""
            leader: !Template {base: dummy, FollowersFormation: }
            follower: !Template {base: dummy, FollowerMovement: }
            """);
        var leader = CombatRun.Spawn("leader");
        var followers = Enumerable.Range(0, 4).Select(_ => CombatRun.Spawn("follower").Require<FollowerMovement>()).ToList();
        foreach (var follower in followers)
            leader.Require<FollowersFormation>().AddFollower(
                follower, follower.Require<Health>(), teleportToFollowPosition: true);
        // Three followers fill the inner ring at 0.375, and the fourth opens the next one at 0.45.
        // They are teleported, so the places can be read before a frame has run.
        Assert.Equal([0.375f, 0.375f, 0.375f, 0.45f], followers.Select(follower => MathF.Round(follower.Offset.Length(), 3)));

        leader.Transform.Position = new Vector2(3f, 0f);
        run.Seconds(1);
        leader.Dispose();
        run.Frames(2);
        var stop = followers[2].Transform.Position;
        run.Seconds(1);

        // A follower starts at most 0.375 from the middle, so an X above 0.5 proves that it was on
        // its way after the leader; without this, one that never moved would pass the check below.
        Assert.True(stop.X > 0.5f);
        Assert.Equal(stop.X, followers[2].Transform.Position.X, 0.02f);
    }

    [Fact]
    public void A_follower_sets_off_with_one_damped_step_and_settles_in_its_place_without_passing_it()
    {
        using var run = new CombatRun("""
            follower: !Template {base: dummy, FollowerMovement: {smootherFollowing: false}}
            wingman: !Template
              base: dummy
              FollowerMovement: {distanceBeforeMovement: 0.03, distanceBeforeTeleporting: 3.5, distanceForMaxSpeed: 0.4}
            """);
        var follower = CombatRun.Spawn("follower", new Vector2(1f, 0f)).Require<FollowerMovement>();
        follower.Speed.BaseStat = 1f;
        follower.TargetToFollow = new SceneObject("Post").Transform;
        // Stops on the first frame in which the follower has moved, so that exactly one step is
        // measured.
        run.Until(() => follower.Transform.Position.X < 1f);

        // One step from 1 at speed 1: a smoothing time of 1 s, so w = 2 and x = 0.04 over a 0.02 s step;
        // e = 1 / (1 + x + 0.48 x^2 + 0.235 x^3) and the new place is (1 + 0.04) e.
        var e = 1f / (1f + 0.04f + 0.48f * 0.04f * 0.04f + 0.235f * 0.04f * 0.04f * 0.04f);
        // The new place is about 0.99925: the first step covers under 0.001, where full speed
        // would cover 0.02.
        Assert.Equal(1.04f * e, follower.Transform.Position.X, 5);

        // A wingman keeps close behind a leader that flies off faster than it would by itself, and then stops dead.
        var leader = CombatRun.Spawn("dummy");
        // It starts exactly in its place, 0.3 to the right of the leader, so any gap measured
        // later comes from the flight.
        var wingman = CombatRun.Spawn("wingman", new Vector2(0.3f, 0f)).Require<FollowerMovement>();
        (wingman.Speed.BaseStat, wingman.TargetToFollow, wingman.Offset) = (4f, leader.Transform, new Vector2(0.3f, 0f));
        var behind = new List<float>();
        for (var frame = 0; frame < 400; frame++)
        {
            leader.Require<Body>().Velocity = frame < 120 ? new Vector2(-1.5f, 0f) : Vector2.Zero;
            run.Frames();
            // The leader flies left, so a positive value is the distance the wingman lags, and a
            // negative one means it has passed its place.
            behind.Add(wingman.Transform.Position.X - leader.Transform.Position.X - 0.3f);
        }

        Assert.All(behind, x => Assert.True(x >= -1e-4f, $"passed its place, by {-x}"));
        // The last 280 frames give it time to settle. It may stop short by up to 0.03, its
        // distanceBeforeMovement.
        Assert.InRange(behind[^1], 0f, 0.03f);
    }

    [Fact]
    public void An_alien_turns_on_whoever_has_hurt_it_most_and_holds_no_grudge_in_death()
    {
        using var run = new CombatRun("alien: !Template {base: dummy, Aggro: }");
        var (alien, ship, ally) = (CombatRun.Spawn("alien"), CombatRun.Spawn("dummy"), CombatRun.Spawn("dummy"));
        run.Frames();
        // Damage adds up on the one alien, so the order of calls matters: ship 10, then ally 15
        // against 10, then ship 10 + 6 = 16 against 15. The last hit of 500 kills the alien, and
        // its target is then null.
        Health? HurtBy(Health attacker, float damage)
        {
            var hit = new Hit(attacker.Object, attacker.Object, alien, default, damage, 0f, 2f);
            hit.Resolve(isCritical: false);
            alien.TakeHit(hit);
            alien.Require<Aggro>().TryGetMainTarget(out var target);
            return target;
        }

        Assert.Equal(
            [ship, ally, ship, null], new[] { HurtBy(ship, 10f), HurtBy(ally, 15f), HurtBy(ship, 6f), HurtBy(ship, 500f) });
    }

    [Fact]
    public void A_filter_whose_source_is_itself_filtered_from_elsewhere_leaves_the_outer_choice_alone()
    {
        using var run = GameRun.InQuietMatch(yaml: """
            nested: !AllySelector
              - !DistanceFilter
                overrideSource: true
                selector: !AllySelector [!DistanceFilter {overrideSource: true, selector: select-player}]
            """);
        // The farther ally is added first and is also the source passed in, so it would lead if
        // the order followed age or the distance from that source. The nearer one leads because
        // the sources come from the nested selectors, which start from the player.
        var (far, near) = (AddAlly(run, 1.5f), AddAlly(run, 0.5f));

        var count = Content.Load<Selector>("nested").SelectFilteredEntities(far.Transform, Selector.TransformsBuffer, 0);

        // The buffer is shared and can be longer than the result, so only its first count entries
        // are read.
        Assert.Equal([near.Transform, far.Transform], Selector.TransformsBuffer[..count]);
        Assert.Equal(2, count);
    }

    [Fact]
    public void The_ally_cap_counts_and_culls_only_the_living()
    {
        using var run = GameRun.InQuietMatch();
        var allies = Enumerable.Range(0, 12).Select(_ => AddAlly(run, 1f)).ToList();
        (allies[0].Hp, allies[0].IsDead) = (0f, true);
        allies[5].Hp = 1f;

        AddAlly(run, 1f);
        // The first addition brings the living to twelve, which the cap allows. The second makes
        // thirteen, and the ally with 1 hit point goes.
        Assert.True(allies[5].IsAlive);
        AddAlly(run, 1f);

        Assert.True(allies[5].IsDead);
        Assert.Equal(12, AllySystem.Instance.CurrentAllies.Keys.Count(ally => ally.IsAlive));
    }

    [Fact]
    public void Allies_come_back_with_their_wounds_when_a_run_is_continued()
    {
        using var run = GameRun.InQuietMatch(ship: "ship-4");
        run.Player.Skills.SkillContainers[0].LaunchSkill();
        run.Frames(3);
        AllySystem.Instance.CurrentAllies.Keys.First().Hp = 7f;

        run.SaveQuitAndContinue();

        // The skill brings two allies. Only the first was wounded, so the second, still at 30,
        // shows that hit points are restored for each ally and not shared.
        Assert.Equal([7f, 30f], AllySystem.Instance.CurrentAllies.Keys.Select(ally => MathF.Round(ally.Hp)));
    }

    private static Health AddAlly(GameRun run, float distance)
    {
        // Spawning is static and needs no CombatRun: the template comes from the content of the
        // match that is running.
        var ally = CombatRun.Spawn("brood-drone", run.Player.Transform.Position + new Vector2(distance, 0f));
        AllySystem.Instance.AddAlly(ally, Content.Load<Skill>("skill-brood").Ability, 0);
        return ally;
    }
}
