/*
 * Plays the shipped items in short matches and checks the effect that a player would see: damage
 * dealt, aliens pulled in, things spawned, allies given up. A test sets up the skirmish and its
 * listeners first and wields the item afterwards, so that nothing the item does at once is missed.
 * Hit points are raised or invincibility is given where a death would spoil the result. The
 * content is the real one, so a change to an item's numbers shows up here.
 */
namespace Velmoria.Game.Tests;

/// <summary>The shipped items do what they say.</summary>
public sealed class ItemEffectTests
{
    /// <param name="multiple">Of the ship's damage. The gun's own hits are of 1.</param>
    [Theory]
    [InlineData("ember-coil", 0.6f)]
    [InlineData("thorn-mesh", 1.2f)]
    [InlineData("static-jar", 2.5f)]
    [InlineData("mine-layer", 2.5f)]
    [InlineData("cherry-bomb", 6f)]
    [InlineData("rocket-pod", 1.6f)]
    [InlineData("saw-moons", 0.9f)]
    [InlineData("lotus-engine", 0.8f)]
    [InlineData("primer-cap", 5f)]
    [InlineData("tesla-coil", 1.5f)]
    [InlineData("sunburst-charge", 3f)]
    [InlineData("scout-drone", 0.5f)]
    [InlineData("wing-beacon", 0.4f)]
    [InlineData("comet-whistle", 4f)]
    [InlineData("storm-crown", 5f)]
    [InlineData("singularity", 0.5f)]
    [InlineData("glacier-bomb", 9f)]
    [InlineData("prism-heart", 1.2f)]
    [InlineData("captive-sun", 3f)]
    [InlineData("dragon-swarm", 1.5f)]
    public void A_weapon_hits_for_its_share_of_the_ships_damage_and_in_the_ships_name(string item, float multiple)
    {
        using var run = GameRun.InQuietMatch();
        var ship = run.Player;
        // The ship must outlive thirty aliens and the provocation below.
        ship.Health.SetMaxHpWithFullHp(5000f);
        Skirmish.Begin(aliens: 30);
        run.Seconds(0.6);
        // The damage is read before the item is wielded, so a stat bonus of the item itself would
        // not be counted in.
        float expected = ship.Stats.FetchValue(StatAttribute.RangedDamage) * multiple;
        // Hits of other owners or other sizes, such as the gun's, are passed over, and one match
        // is enough. With a ranged damage of 10, a share of 0.6 expects 6, or 12 for a critical
        // hit at a critical damage of 2.
        bool hasHit = false;

        // A single shot may well be a critical one.
        DamagerSystem.Instance.OnGlobalHit += (hit, state) =>
            hasHit |= hit.Owner == ship.Object && MathF.Abs(hit.ResolvedDamage - expected
                * (state == HitState.Critical ? ship.Stats.FetchValue(StatAttribute.CriticalDamage) : 1f)) < 0.01f;

        Skirmish.Wield(Load(item));
        // These three are provoked into acting, while the others have to hit unaided.
        if (item is "thorn-mesh" or "lotus-engine" or "primer-cap")
            Skirmish.Provoke();
        run.Until(() => hasHit, 5);
    }

    [Fact]
    public void A_singularity_draws_aliens_in()
    {
        using var run = GameRun.InQuietMatch();
        Skirmish.Begin(aliens: 12);
        var aliens = EnemySpawner.Instance.CurrentEnemies.ToList();
        // The aliens must survive the hits of the singularity, or there would be nothing left to
        // measure.
        aliens.ForEach(alien => alien.SetMaxHpWithFullHp(1e5f));
        run.Player.Health.InvincibilityStacks++;
        run.Seconds(1);
        Skirmish.Wield(Load("singularity"));
        // The hole is expected at the alien nearest to the ship. Its position is kept now, before
        // the aliens move.
        var hole = aliens.MinBy(alien => (alien.Transform.Position - run.Player.Transform.Position).Length())!.Transform.Position;

        // With the ship 3 units away, aliens that merely followed it would not end up within 0.5
        // of the hole.
        Staging.PlaceShip(hole + new Vector2(3f, 0f));
        run.Seconds(4);
        Assert.All(aliens, alien => Assert.InRange((alien.Transform.Position - hole).Length(), 0f, 0.5f));
    }

    [Fact]
    public void Harvesting_sets_off_the_items_of_a_miner()
    {
        using var run = GameRun.InQuietMatch();
        var spawned = new List<Health>();
        var planet = run.Visit();
        // Without aliens, no fight adds spawns of its own to the list.
        Skirmish.Begin(aliens: 0);
        EntitySpawner.Instance.OnEntitySpawned += spawned.Add;
        foreach (var item in new[] { "seismic-struts", "claim-turret", "harvest-horn" })
            Skirmish.Wield(Load(item));

        run.LandOn(planet);
        run.Seconds(0.2);
        // Landing alone must cause one explosion, which is checked early, while it still exists.
        Assert.Single(spawned, entity => entity.Exists() && entity.Get<Explosion>() is not null);

        run.Until(() => planet.State.Resources.GetDepletion() >= 1f, 30);
        // A shooter with a timed death marks a turret, and the full harvest must have made two.
        Assert.Equal(2, spawned.Count(entity => entity.Get<SimpleShooter>() is not null && entity.Get<TimedDeath>() is not null));
        // The horn only wraps another ability, so the usage is looked up under the one it
        // triggers.
        var gift = ((EventTrigger)Load("harvest-horn").Ability).AbilityToTrigger;
        Assert.Equal(1, AbilitySystem.Instance.Find(run.Player.Transform, gift)?.Usages);
    }

    [Fact]
    public void The_bell_trades_a_wing_of_allies_for_a_full_heal()
    {
        using var run = GameRun.InQuietMatch();
        Skirmish.Wield(Load("wing-beacon"));
        // The loss gives the bell something to heal. The allies must be gone as soon as the bell
        // is wielded, with no frame in between.
        run.Player.Health.ReduceHp(50f);
        run.Frames(2);

        Skirmish.Wield(Load("martyrs-bell"));
        Assert.Empty(AllySystem.Instance.CurrentAllies);
        Assert.Equal(1f, run.Player.Health.HpRatio);
    }

    private static Item Load(string name) => Content.Load<Item>($"item-{name}");
}
