/*
 * Checks how touching colliders take hit points, push and kill, and how components end or drain an
 * entity over time. Each test builds its own CombatRun, spawns templates derived from its dummy
 * and blade, lets time pass and reads hit points, positions or events. Things spawned at the
 * default position overlap from the start, so a first hit needs no movement. A dummy has 100 hit
 * points unless its template sets another maximum, and the expected numbers rest on that.
 */
namespace Velmoria.Game.Tests;

/// <summary>Contact damage, and the components that end an entity.</summary>
public sealed class DamageTests
{
    [Fact]
    public void A_damager_hits_each_target_once_a_cooldown_and_not_while_it_is_disarmed()
    {
        using var run = new CombatRun();
        var (target, other) = (CombatRun.Spawn("dummy"), CombatRun.Spawn("dummy"));
        var blade = CombatRun.Spawn("blade").Require<Damager>();

        // Both targets lose the same 30 points in 2.5 s, so the cooldown is kept per target: a hit
        // on one does not use up the blade for the other.
        run.Seconds(2.5);
        Assert.Equal((70f, 70f), (target.Hp, other.Hp));

        blade.CanHitStacks--;
        run.Seconds(2);
        Assert.Equal((70f, 70f), (target.Hp, other.Hp));
    }

    [Fact]
    public void The_global_listeners_hear_first_and_can_make_a_hit_critical()
    {
        using var run = new CombatRun();
        var (target, blade) = (CombatRun.Spawn("dummy"), CombatRun.Spawn("blade").Require<Damager>());
        var heard = new List<string>();
        // The blade's own listener is added before the global one, so the expected order cannot
        // come from the order of subscription.
        blade.OnHit += (_, state) => heard.Add($"own {state}");
        DamagerSystem.Instance.OnGlobalHitting += hit => hit.CritRate = 1f;
        DamagerSystem.Instance.OnGlobalHit += (_, state) => heard.Add($"global {state}");

        run.Seconds(0.1);

        Assert.Equal(["global Critical", "own Critical"], heard);
        Assert.Equal(80f, target.Hp);
    }

    [Fact]
    public void A_lethal_hit_is_not_repeated_through_a_second_collider()
    {
        // The twin keeps the dummy's circle and adds a box, so the blade touches two colliders of
        // one entity, and with 5 hit points the first contact already kills it.
        using var run =
            new CombatRun("twin: !Template {base: dummy, Stats: {MaxHp: 5}, BoxCollider: {size: 0.1, isTrigger: true}}");
        CombatRun.Spawn("twin");
        var hits = 0;
        CombatRun.Spawn("blade").Require<Damager>().OnHit += (_, _) => hits++;

        run.Seconds(0.1);

        Assert.Equal(1, hits);
    }

    [Theory]
    [InlineData(0, 0.75f)]
    [InlineData(1, 0.25f)]
    public void A_knockback_displaces_by_mass_unless_the_hit_is_blocked(int invincibility, float expectedX)
    {
        using var run = new CombatRun("club: !Template {base: blade, KnockbackOnHit: 2}");
        // Off centre but within reach (0.1 + 0.2 = 0.3), so the push has a direction. A knockback
        // of 2 on a mass of 4 moves it 2 / 4 = 0.5, from 0.25 to 0.75; a blocked hit leaves it at
        // 0.25.
        var target = CombatRun.Spawn("dummy", new Vector2(0.25f, 0f));
        target.InvincibilityStacks = invincibility;
        CombatRun.Spawn("club");

        run.Seconds(0.2);

        Assert.Equal(expectedX, target.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void Something_created_out_of_sight_ends_only_once_its_spawner_can_hear_of_it()
    {
        using var run = new CombatRun("stray: !Template {base: dummy, SpriteRenderer: , DeathOnRendererOffScreen: }");
        var wasHeard = false;
        // The listener can be added only after Spawn returns, so an end within the spawn itself
        // would go unheard.
        CombatRun.Spawn("stray", new Vector2(9f, 0f)).OnDisposed += _ => wasHeard = true;

        run.Frames(2);

        Assert.True(wasHeard);
    }

    [Fact]
    public void Remembered_places_move_with_the_origin()
    {
        using var run = new CombatRun("""
            seeker: !Template
              base: blade
              DeathOnDistanceFromInitialPosition: 5
              TargetDetection: {targetDetectionSystem: {targetLayer: 11}}
            """);
        var (target, seeker) = (CombatRun.Spawn("dummy", Vector2.UnitX), CombatRun.Spawn("seeker"));
        run.Seconds(0.1);

        // The shift is close to 50 units. A starting place that stayed behind would put the seeker
        // far beyond its limit of 5 and end it.
        run.ShiftOrigin();
        run.Frames(2);

        Assert.True(seeker.IsAlive);
        Assert.Equal(
            target.Transform.Position, seeker.Require<TargetDetection>().DetectionSystem.MainTargetOriginalPositionWhenCached);
    }

    [Fact]
    public void A_gradual_loss_stops_after_its_duration()
    {
        using var run = new CombatRun(
            """
            leaky: !Template
              base: dummy
              GradualHpLoss: {ratioMaxHpLossPerSecond: 0.1, infiniteDuration: false, duration: 2}
            """);
        var leaky = CombatRun.Spawn("leaky");

        run.Seconds(4);

        // Two seconds at a tenth of 100 leave 80; without the limit, four seconds would leave 60.
        // The tolerance allows for whole frames.
        Assert.Equal(80f, leaky.Hp, 0.3f);
    }

    [Fact]
    public void A_gradual_loss_begins_on_the_frame_after_its_start_and_follows_the_maximum()
    {
        using var run = new CombatRun(
            """
            leaky: !Template {base: dummy, Stats: {MaxHp: 200}, GradualHpLoss: {ratioMaxHpLossPerSecond: 0.1}}
            """);
        var leaky = CombatRun.Spawn("leaky");
        run.Frames();
        Assert.Equal(200f, leaky.Hp);

        // A tenth of the maximum a second, the maximum read on each frame: 0.1 x 200 x dt, then 0.1 x 400 x dt.
        run.Frames();
        var first = Time.Delta;
        Assert.Equal(200f - 20f * first, leaky.Hp, 4);

        // Only the maximum changes here: the current hit points stay where they are, and the next
        // loss doubles.
        leaky.MaxHp.BaseStat = 400f;
        run.Frames();
        Assert.Equal(200f - 20f * first - 40f * Time.Delta, leaky.Hp, 4);
    }
}
