/*
 * Places aliens beside a pinned ship in a quiet match, lets game time pass, and checks what they
 * do and what is left of them. A test opens its run first, because Arena, EntitySpawner and the
 * other singletons work on the match that the run has started. Movement and attacks need the run
 * to advance, so whatever they are compared with is captured before that. The last test does
 * without the match and steps a single decaying entity.
 */
namespace Velmoria.Game.Tests;

public sealed class AlienBehaviourTests
{
    [Fact]
    public void Every_shipped_alien_fights_and_dies_without_a_trace()
    {
        using var run = Arena.Begin();
        // Templates that share a sprite are tried once, and those without any sprite count as one,
        // since null equals null here.
        var templates = Content.Loader.TemplateRoots.Where(root => root.Get<Aggro>() is not null)
            .DistinctBy(root => root.Get<SpriteRenderer>()?.Sprite).ToList();
        // Guards against a filter that matches too little, with which the loop would pass without
        // testing much.
        Assert.InRange(templates.Count, 45, int.MaxValue);
        foreach (var template in templates)
        {
            var alien = Arena.Place(template.Require<Health>(), new(0.9f, 0f), 90f);
            alien.Get<SpawnPickupsOnDeath>()?.Destroy();
            run.Seconds(0.1);
            alien.Get<SleepyWaveAlien>()?.WakeUp();
            alien.ReduceHp(alien.Hp * 0.6f);
            run.Seconds(template.Get<Miniboss>() is null ? 2.5 : 14);

            alien.ReduceHp(1e6f);
            // The second blow is for aliens that outlive a lethal one, as the skull does at half
            // health. Without it they would fail the next assertion.
            alien.ReduceHp(1e6f);
            Assert.True(alien.IsDisposed, template.Name);
            Arena.DisposeEnemies();
        }

        run.Seconds(8);
        Assert.Empty(Arena.Spawner.CurrentEnemies);
        Assert.Equal((0, 0), (Arena.Spawner.CurrentWaveAliensCount, BoidSystem.Instance.BoidCount));
        Assert.DoesNotContain(
            EntitySpawner.Instance.Entities, entity => !entity.Exists() || entity.Get<DeathOnHit>() is not null);
        Assert.Empty(run.Warnings);
    }

    [Theory]
    [InlineData("stinger")]
    [InlineData("squid")]
    [InlineData("seabell")]
    [InlineData("matron")]
    [InlineData("hailcrown")]
    [InlineData("prism")]
    [InlineData("puffer")]
    [InlineData("thunderhead")]
    [InlineData("saucer")]
    [InlineData("sentinel")]
    [InlineData("hive")]
    [InlineData("boss-jester")]
    public void An_alien_with_an_attack_uses_it(string id)
    {
        using var run = Arena.Begin();
        Arena.Place(id, new(1.1f, 0f), 90f);
        bool hasAttacked = false;
        // Subscribed after the alien is placed, so that its own spawning does not count. An attack
        // means a spawned entity with a Damager, and the |= keeps it once seen.
        EntitySpawner.Instance.OnEntitySpawned += entity => hasAttacked |= entity.Get<Damager>() is not null;

        run.Seconds(15);

        Assert.True(hasAttacked);
    }

    [Fact]
    public void A_state_fires_once_through_a_pause()
    {
        using var run = Arena.Begin("""
            gunner: {base: mite, $gait: [[mite-art/0, 5, 1, {base: volley, $shape: shape-single}]]}
            """);
        Arena.Place("gunner", Vector2.One);
        var spawned = Arena.WatchSpawns();

        // Time stops before the first frame, so the ten frames below all pass in the pause. A
        // state that began again on each of them would fire more than once.
        TimeSystem.Instance.FreezeTime();
        run.Frames(10);

        Assert.Single(spawned, entity => entity.Get<Damager>() is not null);
    }

    [Fact]
    public void The_undead_survive_one_lethal_blow()
    {
        using var run = Arena.Begin();
        var skull = Arena.Place("skull", Vector2.One);
        run.Frames();

        skull.ReduceHp(500f);
        Assert.Equal(0.5f, skull.HpRatio);
        skull.ReduceHp(500f);
        Assert.True(skull.IsDead);
    }

    /// <summary>Both headings are brought into 0..360 and compared without going round.</summary>
    [Theory]
    [InlineData(359f, 1f, false)]
    [InlineData(10f, 45f, true)]
    [InlineData(-10f, 340f, true)]
    [InlineData(0f, 90f, false)]
    public void A_back_stab_compares_headings_from_0_to_360(float ship, float alien, bool rushes)
    {
        using var run = Arena.Begin();
        Staging.PlaceShip(Arena.Ship, ship);
        var pincer = Arena.Place("pincer", new(0f, -1.5f), alien);
        var calm = Arena.MachineOf(pincer);

        run.Frames(2);

        // From 359 to 1 is 358 without going round, though the headings are 2 apart, so there is
        // no rush; -10 becomes 350, which is 10 from 340, and rushes. The cases put the limit
        // between 35 and 90.
        Assert.Equal(rushes, Arena.MachineOf(pincer) != calm);
    }

    [Fact]
    public void An_area_swap_passes_over_aliens_that_cannot_swap()
    {
        using var run = Arena.Begin("""
            rouser: {base: cinder, EnragedWaveAlien: {changeStateAoe: true, wakeUpOthersRadius: 1, wakeUpOthersMask: Aliens}}
            """);
        Arena.Place("mite", new(1.2f, 0f));
        var (rouser, neighbour) = (Arena.Place("rouser", new(1.4f, 0f)), Arena.Place("cinder", new(1.6f, 0f)));
        run.Frames();

        rouser.ReduceHp(rouser.Hp / 2f);

        Assert.Same(Arena.MachineOf(rouser), Arena.MachineOf(neighbour));
        Assert.NotSame(Content.Load<WaveAlienState>("gait-cinder"), Arena.MachineOf(neighbour));
    }

    [Fact]
    public void A_sleeper_that_the_ship_bumps_wakes_its_neighbours()
    {
        using var run = Arena.Begin();
        var (neighbour, distant) = (Arena.Place("asteroid-alien", new(1f, 0f)), Arena.Place("asteroid-alien", new(-2f, 0f)));
        run.Frames();
        var bumped = Arena.Place("asteroid-alien", new(0.04f, 0f));

        run.Seconds(0.1);

        // A sleeper joins the list on waking, and the list is compared in order. The neighbour was
        // 0.96 from the bumped alien; the distant one, 2.04 away, still has the invincibility it
        // sleeps with.
        Assert.Equal([neighbour, bumped], Arena.Spawner.CurrentEnemies);
        Assert.Equal((0, 1), (neighbour.InvincibilityStacks, distant.InvincibilityStacks));
    }

    [Fact]
    public void An_entrance_follows_an_origin_shift()
    {
        using var run = Arena.Begin();
        var saucer = Arena.Place("saucer", new(2f, 0f), 90f);
        bool hasEnded = false;
        saucer.Require<StabilizeManeuver>().OnEndManeuver += () => hasEnded = true;
        // Turned by 90 degrees the saucer faces left, so its entrance ends 0.9 ahead of where it
        // starts. The shift comes 0.3 seconds in, and an end point that did not move with it would
        // be 5 off.
        var goal = saucer.Transform.Position + new Vector2(-0.9f, 0f);
        run.Seconds(0.3);

        Scene.ShiftOrigin(new(-5f, 0f));
        run.Until(() => hasEnded);

        Assert.InRange(Vector2.Distance(goal + new Vector2(-5f, 0f), saucer.Transform.Position), 0f, 0.03f);
    }

    [Fact]
    public void A_carom_stays_in_view()
    {
        using var run = Arena.Begin();
        var carom = Arena.Place("carom", new(0.5f, 0.5f), 30f);
        int bounces = 0;
        carom.Require<CameraBounceMovement>().OnBounce += () => bounces++;

        run.Seconds(15);

        Assert.InRange(bounces, 3, 12);
        Assert.True(carom.Require<SpriteRenderer>().IsInside(Camera.Main!));
    }

    [Theory]
    [InlineData(MouseButton.Left, false, true)]
    [InlineData(MouseButton.Right, false, false)]
    [InlineData(MouseButton.Left, true, false)]
    public void A_tick_pops_at_a_left_click_in_play(MouseButton button, bool isFrozen, bool dies)
    {
        using var run = Arena.Begin();
        var tick = Arena.Place("tick", new(0.8f, 0f));
        run.Frames();
        if (isFrozen)
            TimeSystem.Instance.FreezeTime();

        run.Host.Input.Click(Camera.Main!.WorldToScreen(tick.Transform.Position), button);
        run.Frames(4);

        Assert.Equal(dies, tick.IsDead);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_miniboss_that_is_outrun_returns_ahead_of_the_ship(bool isTooLarge)
    {
        using var run = Arena.Begin(isTooLarge ? Arena.Oversized("overmind") + Arena.Oversized("overmind-tell") : "");
        var boss = Arena.Place("boss-overmind", new(-6f, 0f));
        int layer = boss.Object.Layer;

        run.Frames(2);
        Assert.Equal(isTooLarge ? layer : Physics.HiddenLayer, boss.Object.Layer);
        // The oversized boss has kept its layer, so this holds for it from the start, and the two
        // frames above must already have moved it.
        run.Until(() => boss.Object.Layer == layer);

        Assert.Equal(1.2f, Vector2.Distance(Arena.Ship, boss.Transform.Position), 0.15f);
        Assert.Equal((0, 0), (boss.InvincibilityStacks, boss.Require<Damager>().CanHitStacks));
        Assert.False(boss.Require<BoidMovement>().IsStopped);
    }

    [Fact]
    public void Hits_only_hasten_a_decay()
    {
        using var run = Arena.Bare("""
            husk: !Template
              Stats:
              Health:
              DecayingEntity: {decayPercentPerSecond: 0, tierHitLossPercentage: 0.2, tierMaxLossPerSec: 0.25, tierMaxPending: 0.5}
            """);
        var husk = Scene.Instantiate(Content.Load<Health>("husk"));
        for (int i = 0; i < 3; i++)
            husk.TakeHit(new Hit(null, husk.Object, husk, default, 0f, 0f, 1f) { ResolvedDamage = 90f });

        // Three hits of 0.2 would make 0.6 pending, which is cut to 0.5. At 0.25 a second, 100
        // health falls to 75 after one second and to 50 after two, where it rests; the 270 damage
        // itself is not taken off.
        run.Seconds(1);
        Assert.Equal(75f, husk.Hp, 1f);
        run.Seconds(3);
        Assert.Equal(50f, husk.Hp, 0.01f);
    }
}
