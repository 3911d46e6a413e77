/*
 * Follows the ship's dealings with planets: the quality of a touchdown, the harvest with its
 * interruptions and rewards, the restoration that afflicted planets need first, and the panel that
 * shows what is left. A test usually visits a planet, replaces its resources or restoration with
 * known values, then lands or starts gathering directly, and lets the run advance until something
 * happens. Events of the game's static instances are recorded in local lists and counters, so that
 * their number and order can be checked too. The last test puts the ship inside a star.
 */
namespace Velmoria.Game.Tests;

public sealed class LandingTests
{
    /// <summary>The angles of the touch and of the nose are taken from 0 to 360 and compared without going round.</summary>
    [Theory]
    [InlineData(90f, 0f, 0.2f, true)]
    [InlineData(357f, 2f, 0.2f, true)]
    [InlineData(359f, 2f, 0.2f, false)]
    [InlineData(1f, -2f, 0.2f, false)]
    [InlineData(90f, 70f, 0.2f, false)]
    [InlineData(90f, 0f, 1.2f, false)]
    public void A_soft_touch_tail_first_is_perfect(float bearing, float lean, float speed, bool isPerfect)
    {
        using var run = GameRun.InQuietMatch();
        // The aid is switched off so that the ship touches down with the angle and speed of the
        // test case.
        run.Player.Require<LandingAid>().Enabled = false;
        List<bool> landings = [];
        run.Player.PlanetLanding.OnPlanetLanding += (_, _, perfect) => landings.Add(perfect);

        // The nose points at the bearing plus the lean. For 357 and 2 that is 359, a difference of
        // 2, and the landing is perfect. For 359 and 2 it wraps to 1, and the plain difference of
        // 358 spoils it, as happens with 1 and -2.
        run.LandOn(run.Visit(), bearing, lean, speed);

        // Comparing the whole list also shows that one touchdown raises the event once.
        Assert.Equal([isPerfect], landings);
    }

    [Fact]
    public void A_harvest_heals_then_gives_experience_and_ends_with_the_ore()
    {
        using var run = GameRun.InQuietMatch(stage: 5);
        var planet = run.Visit();
        planet.State.Resources = new PlanetResources(hp: 10, gold: 5, exp: 3, cosmicOre: 2);
        List<bool> fromFullToEmpty = [];
        PlanetResourceHarvesting.Instance.OnFullGathering += (_, _, whole) => fromFullToEmpty.Add(whole);
        int gold = GameSessionResources.Instance.Gold.Amount;
        run.LandOn(planet);
        run.Player.Health.Hp -= 4f;

        run.Until(() => fromFullToEmpty.Count > 0);

        Assert.Equal([true], fromFullToEmpty);
        Assert.Equal(1f, run.Player.Health.HpRatio);
        // The ship lacks 4 health and takes that from the planet's 10; the other 6 turn into
        // experience and join the planet's own 3.
        Assert.Equal(6f + 3f, run.Player.ExperienceLevel.Exp, 1f);
        Assert.Equal(gold + 5, GameSessionResources.Instance.Gold.Amount);
        Assert.Equal(2, CosmicOreHandler.Instance.GetTotalSpendableCosmicOre());
    }

    [Fact]
    public void Damage_interrupts_a_harvest_until_the_ship_has_settled_again()
    {
        using var run = GameRun.InQuietMatch();
        var planet = run.Visit();
        // Gold is the one resource, and 500 of it keeps the pool from running dry before the hit.
        // The local name refers to the same object as the planet's state, so it shows the harvest
        // as it goes on.
        var resources = planet.State.Resources = new PlanetResources(0, 500, 0, 0);
        run.LandOn(planet);
        run.Until(() => resources.Gold < 500);

        var hit = new Hit(null, planet.Object, run.Player.Health, run.Player.Tr.Position, 5f, 0f, 0f);
        hit.Resolve(isCritical: false);
        run.Player.Health.TakeHit(hit);
        // The amount is read after the hit, so gold gathered before it does not disturb the
        // comparison.
        int left = resources.Gold;
        run.Seconds(1);
        Assert.Equal(left, resources.Gold);

        // The test does not land again or restart anything: the harvest has to resume by itself.
        run.Until(() => resources.Gold < left);
    }

    [Fact]
    public void The_ship_can_take_off_from_the_heaviest_sort_of_planet()
    {
        using var run = GameRun.InQuietMatch(stage: 5);
        var planet = run.Visit(Planet.Type.Gaseous);
        // The planet is set to wholly unrestored, so that the ship leaves it in its afflicted
        // condition.
        planet.State.Restoration = 0f;
        run.LandOn(planet);
        run.Seconds(2);

        run.Host.Input.Press(Key.W);
        run.Until(() => planet.GetDistanceToSurface(run.Player.Tr.Position) > 1f, 5);

        Assert.False(run.Player.PlanetLanding.IsLanded);
    }

    [Fact]
    public void A_landed_ship_stands_still_through_a_long_harvest()
    {
        using var run = GameRun.InQuietMatch();
        var planet = run.Visit();
        // The pool is large enough to last, so that the ship is still harvesting during the 30
        // seconds measured.
        planet.State.Resources = new PlanetResources(0, 5000, 0, 0);
        run.LandOn(planet, bearing: 30f);
        // The ship gets a second to come to rest before its position is taken as the reference.
        run.Seconds(1);
        var (position, rotation) = (run.Player.Rb.Position, run.Player.Rb.Rotation);

        run.Seconds(30);

        Assert.True(Vector2.Distance(position, run.Player.Rb.Position) < 0.02f);
        Assert.Equal(rotation, run.Player.Rb.Rotation, 5f);
    }

    [Fact]
    public void An_origin_shift_goes_unnoticed_by_a_landed_ship()
    {
        using var run = GameRun.InQuietMatch();
        var planet = run.Visit();
        planet.State.Resources = new PlanetResources(0, 500, 0, 0);
        run.LandOn(planet);
        run.Seconds(4);
        var seen = MainCameraReference.Camera.WorldToScreen(run.Player.Tr.Position);

        // Carrying the world beyond the threshold makes the floating origin bring it back.
        var far = new Vector2(300f, 0f);
        // The two calls belong together: the scene moves by far and DeltaOrigin drops by as much,
        // so their sum, the place in the universe, stays the same.
        FloatingPointOrigin.Instance.DeltaOrigin -= far;
        Scene.ShiftOrigin(far);
        run.Frames(5);

        // Being near zero proves that the origin did shift; without that, the unchanged view below
        // would mean nothing.
        Assert.True(run.Player.Tr.Position.Length() < 0.1f);
        Assert.True(run.Player.PlanetLanding.IsLanded);
        Assert.True(Vector2.Distance(seen, MainCameraReference.Camera.WorldToScreen(run.Player.Tr.Position)) < 1f);
    }

    [Theory]
    [InlineData(Planet.Type.Contaminated)]
    [InlineData(Planet.Type.Gaseous)]
    public void An_afflicted_planet_calls_one_wave_and_is_restored_before_it_gives(Planet.Type type)
    {
        using var run = GameRun.InQuietMatch(stage: 5);
        var planet = run.Visit(type);
        var harvesting = PlanetResourceHarvesting.Instance;
        int waves = 0;
        List<float> depletionWhenRestored = [];
        EnemySpawner.Instance.OnWaveSpawn += _ => waves++;
        // The depletion is noted at the moment of restoration, since by the end of the test the
        // planet has already given something.
        harvesting.OnFullRestoration += (_, _) => depletionWhenRestored.Add(planet.State.Resources.GetDepletion());
        run.Player.Stats.Fetch(StatAttribute.HarvestSpeed).BaseStat = 30f;

        harvesting.BeginResourcesGather(run.Player.Object, planet, false);
        run.Until(() => planet.State.Restoration > 0.3f);
        // Gathering is broken off partway and begun again, because a second start on a
        // half-restored planet must not call another wave.
        harvesting.StopResourcesGather();
        harvesting.BeginResourcesGather(run.Player.Object, planet, false);
        run.Until(() => planet.State.Resources.GetDepletion() > 0f);

        Assert.Equal(1, waves);
        // One entry means one restoration, and its zero means that nothing had been taken from the
        // planet until then.
        Assert.Equal([0f], depletionWhenRestored);
    }

    /// <summary>
    /// A planet is restored in as many steps as its type calls for, whatever its template. A tick is longer than a frame.
    /// </summary>
    [Theory]
    [InlineData(Planet.Type.Contaminated, Planet.Type.Contaminated, 200)]
    [InlineData(Planet.Type.Contaminated, Planet.Type.Gaseous, 300)]
    [InlineData(Planet.Type.Gaseous, Planet.Type.Contaminated, 200)]
    public void A_restoration_takes_the_steps_of_the_planet_type(Planet.Type template, Planet.Type type, int steps)
    {
        using var run = GameRun.InQuietMatch(stage: 5);
        var planet = run.Visit(template);
        // The type is changed after the planet was built from its template, which lets the two
        // differ.
        planet.PlanetType = type;
        planet.State.Restoration = 0f;
        run.Player.Stats.Fetch(StatAttribute.HarvestSpeed).BaseStat = 1f;

        PlanetResourceHarvesting.Instance.BeginResourcesGather(run.Player.Object, planet, false);
        // The wait ends at the first change. As a tick outlasts a frame, exactly one step has been
        // made by then.
        run.Until(() => planet.State.Restoration > 0f);

        // One step of 200 is 0.005 and one of 300 is about 0.0033, so the narrow tolerance tells
        // the types apart.
        Assert.Equal(1f / steps, planet.State.Restoration, 1e-6f);
        PlanetResourceHarvesting.Instance.StopResourcesGather();
    }

    /// <summary>With no planet left near the ship, the resources panel stays as the last planet left it.</summary>
    [Fact]
    public void The_resources_panel_is_left_as_it_was_when_no_planet_is_near()
    {
        using var run = GameRun.InQuietMatch();
        var panel = Scene.FindAll<PlanetResourcesPanel>().Single().Object.Require<UIGroup>();
        run.Visit();
        run.Seconds(1);
        Assert.Equal(1f, panel.Alpha);

        var planets = Universe.Instance.ActivePlanetarySystems.Values.SelectMany(system => system.SpawnedCelestialObjects);
        // The planets are copied to a list first, so that disposing of their health cannot disturb
        // the collections being read.
        planets.OfType<Planet>().ToList().ForEach(planet => planet.Health.Dispose());
        run.Seconds(1);

        Assert.False(NearestCelestialObjectHandler.Instance.TryGetNearestPlanet(out _).Found);
        Assert.Equal(1f, panel.Alpha);
    }

    /// <summary>The panel shows a planet's pools anew only once a share has moved by more than a thousandth.</summary>
    [Theory]
    [InlineData(2000, 1, "2000")]
    [InlineData(2000, 3, "1997")]
    [InlineData(500, 1, "499")]
    public void The_resources_panel_follows_a_large_planet_in_steps_of_a_thousandth(int gold, int taken, string shown)
    {
        using var run = GameRun.InQuietMatch();
        var panel = Scene.FindAll<PlanetResourcesPanel>().Single().Object;
        // The name Amount is not enough to find the label; the object two levels above tells which
        // resource it belongs to.
        var label = panel.GetAllInChildren<Label>(true)
            .Single(label => label.Object.Name == "Amount" && label.Transform.Parent!.Parent!.Object.Name == "Gold");
        run.Visit();
        NearestCelestialObjectHandler.Instance.TryGetNearestPlanet(out var planet);
        planet!.State.Resources = new PlanetResources(0, gold, 0, 0);
        run.Frames(2);
        // The panel must show the full amount first, because the change below is measured against
        // what it showed last.
        Assert.Equal($"{gold}", label.Text);

        planet.State.Resources.Gold -= taken;
        run.Frames(2);

        // Taking 1 of 2000 moves the share by 0.0005, too little, so the old number stays. Taking
        // 3 moves it by 0.0015, and 1 of 500 by 0.002, and both are shown.
        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void A_star_heats_the_ship_inside_it()
    {
        using var run = GameRun.InQuietMatch();
        run.JumpTo(Voyage.HomeSystem.SpawnedCelestialObjects[0].Tr.Position);

        run.Seconds(3);

        // The lower bound shows that heat has built up, and the upper one that three seconds do
        // not bring it past half.
        Assert.InRange(run.Player.Heat.LevelRatio, 0.05f, 0.5f);
    }
}
