/*
 * Checks how the universe is laid out around the player and what lasts when systems are unloaded,
 * rebuilt or loaded from a save. The tests work inside a GameRun, whose universe is reached
 * through the static Universe.Instance, and they move the ship or the floating origin to make
 * systems come and go. Describe turns a system into lines of text, so that whole layouts can be
 * compared as lists. The later tests follow the light of a planet, from the crucible or centre
 * that it faces to the values that its shaders receive.
 */
namespace Velmoria.Game.Tests;

public sealed class GenerationTests
{
    [Fact]
    public void Boundaries_belong_to_the_lower_cell()
    {
        // The cells are 120 wide and centred on multiples of 120, open on the left and closed on
        // the right: cell n runs from above 120n - 60 up to and including 120n + 60. So 60 is
        // still in cell 0, -60 is in cell -1, and 181 has passed the boundary at 180 into cell 2.
        using var run = new GameRun();
        (float X, int Cell)[] cases = [(0f, 0), (60f, 0), (60.01f, 1), (-60f, -1), (-59.99f, 0), (181f, 2)];

        foreach (var (x, cell) in cases)
            Assert.Equal(cell, Universe.Instance.GetGalaxyIndexesFromPosition(new Vector2(x, 0f)).X);
    }

    [Fact]
    public void A_seed_and_a_stage_always_give_the_same_universe()
    {
        var first = Layout(seed: 5);

        Assert.Equal(first, Layout(seed: 5));
        // Without a second seed, a layout that ignored its seed would pass as well.
        Assert.NotEqual(first, Layout(seed: 6));

        static List<string> Layout(int seed)
        {
            // A run of its own for each layout keeps anything stored by the previous one from
            // making the lists agree.
            using var run = new GameRun();
            Universe.Instance.GenerateUniverse(new UniverseState { Seed = seed });
            // Describe yields its lines lazily, so they are collected into a list here, while the
            // run still exists.
            return [.. Universe.Instance.ActivePlanetarySystems.Values.SelectMany(Describe)];
        }
    }

    /// <summary>
    /// A cell to the right, the left column goes and a right one comes; back again, the left column is built as it was, on the
    /// states that the run kept for it. Home loses the same slot each time that it is built.
    /// </summary>
    [Fact]
    public void Moving_a_cell_over_trades_a_column_and_moving_back_builds_it_again_as_it_was()
    {
        using var run = new GameRun();
        var universe = Universe.Instance;
        universe.GenerateUniverse(new UniverseState { Seed = 5 });
        var systems = universe.ActivePlanetarySystems;
        // The dictionary of active systems changes in the steps below, so the left column is
        // copied out before anything moves.
        var left = systems.Where(entry => entry.Key.X == -1).ToDictionary(entry => entry.Key, entry => entry.Value);
        // ToList forces the descriptions now; read later, they would come from systems that are
        // already destroyed.
        var layouts = left.ToDictionary(entry => entry.Key, entry => Describe(entry.Value).ToList());
        var home = universe.PlayerHomePosition;
        // Neighbouring centres are one system's size plus one gap apart, so this distance moves
        // the origin by exactly one cell.
        float pitch = universe.Configuration.PlanetarySystemSize + universe.Configuration.DistanceBetweenPlanetarySystems;

        FloatingPointOrigin.Instance.DeltaOrigin = new Vector2(pitch, 0f);
        Assert.Equal(new PlanetarySystemIndexes(1, 0), universe.GetCenterPlanetarySystemIndexes());
        universe.DestroyFarGalaxies();
        // Of the 3 by 3 block around the old centre, the column at -1 is out of reach, which
        // leaves 9 - 3 = 6.
        Assert.Equal(6, systems.Count);
        Assert.DoesNotContain(systems.Keys, indexes => indexes.X == -1);
        universe.GenerateNearbyGalaxies();
        Assert.Equal(3, systems.Keys.Count(indexes => indexes.X == 2));
        // The default indexes are (0, 0), the home cell. It is still near, so it has to be thrown
        // away and rebuilt by hand to test that building it twice gives the same home.
        universe.DisposeGalaxy(default);
        Assert.False(systems.ContainsKey(default));
        universe.GeneratePlanetarySystem(default);
        run.Frames();
        Assert.All(left.Values, system => Assert.False(system.Exists()));

        FloatingPointOrigin.Instance.DeltaOrigin = Vector2.Zero;
        universe.GetCenterPlanetarySystemIndexes();
        universe.RegenerateAdjacentGalaxies();

        Assert.Equal(9, systems.Count);
        Assert.All(left, entry =>
        {
            // The system is a new object but must hold the very state instance of the old one, or
            // what the player did there would be lost.
            Assert.Same(entry.Value.State, systems[entry.Key].State);
            Assert.Equal(layouts[entry.Key], Describe(systems[entry.Key]));
        });
        Assert.Equal(home, universe.PlayerHomePosition);
        run.Frames();
        // Counting in the scene as well as in the dictionary catches systems that were dropped
        // from the one but left alive in the other.
        Assert.Equal(9, Scene.FindAll<PlanetarySystem>().Count);
    }

    /// <summary>
    /// A system laid out with a configuration other than the universe's is the one that a universe configured so would lay
    /// out, from its rings to what spawns and what its state holds, and it keeps within that configuration's size.
    /// </summary>
    [Fact]
    public void A_system_is_laid_out_with_the_configuration_that_it_is_given()
    {
        const string Smaller = "{base: universe-configuration, planetarySystemSize: 50, asteroidFieldChance: 0.5}";

        // Here the universe keeps its usual configuration and the system alone gets the smaller
        // one. The survey below puts the same values under the universe's own id, so that both use
        // them, and the two must agree.
        var given = Survey($"smaller: {Smaller}", "smaller");

        Assert.Equal(Survey($"universe-configuration: {Smaller}", "universe-configuration"), given);

        static List<string> Survey(string yaml, string configurationId)
        {
            // The empty first line of the literal supplies the line break that parts this entry
            // from the text it is appended to.
            const string LooseSystem = """

                loose-system: !Template
                  PlanetarySystem:
                    starCrucible: star-crucible
                    starCrucibleTrackerArrow: arrow-crucible
                    lastResortPlanetKind: planet-pallor
                """;
            using var run = new GameRun(yaml + LooseSystem);
            Universe.Instance.GenerateUniverse(new UniverseState { Seed = 5 });
            var configuration = Content.Load<UniverseConfiguration>(configurationId);
            // The system stands far from the generated ones, at (1000, 1000), and is not one of
            // the universe's active systems.
            var system = Scene.Instantiate(Content.Load<PlanetarySystem>("loose-system"), new Vector2(1000f, 1000f));
            system.State = new PlanetarySystemState();

            system.Initiate(Universe.Instance, configuration, 77);

            // Assert.All passes on an empty collection, so the planets must be shown to exist
            // first.
            Assert.NotEmpty(system.PlanetsSpawnData);
            // Positions are relative to the centre, so a size of 50 allows 25 in each direction
            // along either axis.
            Assert.All(system.PlanetsSpawnData, planet =>
                Assert.InRange(Math.Max(Math.Abs(planet.LocalPosition.X), Math.Abs(planet.LocalPosition.Y)), 0f, 25f));
            return Voyage.Survey(system, configuration);
        }
    }

    [Fact]
    public void Planets_are_plentiful_and_never_overlap()
    {
        using var run = GameRun.InQuietMatch(stage: 5);
        // The home cell is left out; the counts below are for the systems around it.
        var far = Universe.Instance.ActivePlanetarySystems.Where(entry => entry.Key != default).Select(entry => entry.Value);

        foreach (var planets in far.Select(system => system.PlanetsSpawnData))
        {
            Assert.InRange(planets.Count, 120, 260);
            // Pixel sizes are diameters at 100 pixels to the unit, so dividing their sum by 200
            // gives the sum of the radii. Sizes of 300 and 100 need centres at least 2 units
            // apart.
            Assert.DoesNotContain(planets, a => planets.Any(b =>
                a != b && Vector2.Distance(a.LocalPosition, b.LocalPosition) < (a.PixelSize + b.PixelSize) / 200f));
        }

        Assert.Empty(run.Warnings);
    }

    [Fact]
    public void A_harvested_planet_stays_harvested_after_a_journey_and_after_continue()
    {
        using var run = GameRun.InQuietMatch();
        var planet = run.Visit();
        // The planet object is gone after the jump, so what identifies it is read beforehand.
        var (index, place, kind) = (planet.UniqueIndex, planet.Tr.Position, planet.Kind.Id);
        planet.State.Resources = new PlanetResources(2, 3, 2, 0);
        run.Harvest(planet);

        // The jump must be long enough both to unload the planet and to move the origin; the next
        // two assertions confirm that it was.
        run.JumpTo(new Vector2(250f, 55f));
        Assert.False(planet.Exists());
        Assert.NotEqual(Vector2.Zero, FloatingPointOrigin.Instance.DeltaOrigin);
        run.JumpTo(place + new Vector2(0f, 3.5f));
        AssertStillHarvested();

        run.SaveQuitAndContinue();
        AssertStillHarvested();

        void AssertStillHarvested()
        {
            var again = Voyage.FindPlanet(index);
            Assert.Equal((kind, 1f), (again.Kind.Id, again.State.Resources.GetDepletion()));
            // After a shift the scene position alone no longer tells where a planet is. Adding
            // DeltaOrigin gives the place in the universe, which is comparable with the one noted
            // before the journey.
            Assert.True(Vector2.Distance(place, again.Tr.Position + FloatingPointOrigin.Instance.DeltaOrigin) < 0.01f);
            // Rebuilding or loading a harvested planet must not count it a second time, so the
            // total stays at 1 after both.
            Assert.Equal(1, Universe.Instance.TotalPlanetsHarvested);
            Assert.DoesNotContain(again.Health, TrackerArrowSystem.Instance.TrackedTargets.Keys);
        }
    }

    [Fact]
    public void Moons_keep_their_orbits_and_stay_destroyed()
    {
        using var run = GameRun.InQuietMatch();
        var planet = run.Visit(withMoons: true);
        var moon = Voyage.HomeSystem.SpawnedCelestialObjects.OfType<Moon>().First(moon => moon.Pivot == planet);
        var start = moon.Tr.Position;
        // A static body is not moved by forces, so the ship stays where it is during the five
        // seconds of waiting.
        run.Player.Rb.Type = BodyType.Static;

        run.Seconds(5);
        Assert.True(Vector2.Distance(start, moon.Tr.Position) > 1f);
        // The moon must have travelled but kept its distance from the planet, which together make
        // an orbit.
        Assert.Equal(moon.OriginalDistanceWithPivot, Vector2.Distance(moon.Tr.Position, planet.Tr.Position), 0.05f);

        moon.Health.Die();
        run.SaveQuitAndContinue();
        // Finding the planet shows that the system was rebuilt; otherwise the absence of the moon
        // would prove nothing.
        Assert.NotNull(Voyage.FindPlanet(planet.UniqueIndex));
        Assert.DoesNotContain(Voyage.HomeSystem.SpawnedCelestialObjects, body => body.UniqueIndex == moon.UniqueIndex);
    }

    [Fact]
    public void With_no_small_events_none_are_placed()
    {
        using var run = new GameRun("depth-1: {base: depth-1, additiveStageFeatures: []}");
        run.BeginMatch();

        Assert.Empty(Universe.Instance.AvailableSmallEventsWithDetails);
        // The planets show that generation ran and that the lack of events did not stop it.
        Assert.NotEmpty(Voyage.HomeSystem.PlanetsSpawnData);
    }

    [Fact]
    public void A_missing_moon_kind_skips_the_moon_but_keeps_its_index()
    {
        using var run = GameRun.InQuietMatch(yaml: "celestial-library: {base: celestial-library, moonKinds: []}");
        var planets = Universe.Instance.ActivePlanetarySystems[new(1, 1)].PlanetsSpawnData;

        Assert.All(planets, planet => Assert.Empty(planet.MoonsSpawnData));
        // Planets and moons share one run of indexes. Without gaps the last planet's index could
        // not exceed the number of planets, so a larger one shows that the skipped moons used up
        // theirs.
        Assert.True(planets[^1].UniqueIndex > planets.Count);
        Assert.Contains(run.Warnings, warning => warning.EndsWith("Must use the last resort planet!", StringComparison.Ordinal));
    }

    [Fact]
    public void Planets_turn_to_a_working_crucible_and_forget_it_when_they_are_unloaded()
    {
        using var run = GameRun.InQuietMatch();
        var home = Voyage.HomeSystem;
        var planet = run.Visit();
        var litFromHome = planet.LightOrigin;

        Use(home.SpawnedStarCrucible!);
        // A used crucible no longer attracts the planet, which turns to another one and so gets a
        // different light origin.
        Assert.NotEqual(litFromHome, planet.LightOrigin);

        // Two cells from home, the neighbour whose crucible the planet faces now is still there.
        Universe.Instance.TryGetClosestStarCrucibleAlivePosition(planet.Tr.Position, home, out var found);
        var neighbour = found!;
        Assert.NotSame(home.SpawnedStarCrucible, neighbour);
        // Scaling by 1.55 goes on past the neighbour in the same direction from home: a crucible
        // 120 units away gives 186, beyond the cell boundary at 180. Home is then out of reach
        // while the neighbour is not.
        run.JumpTo(neighbour.Transform.Position * 1.55f);
        Assert.False(planet.Exists());
        // The unloaded planet can still be read as an object. If it went on listening for
        // crucibles, using the one it faced would change this value.
        var litFromNeighbour = planet.LightOrigin;
        Use(neighbour);
        Assert.Equal(litFromNeighbour, planet.LightOrigin);

        void Use(StarCrucible crucible)
        {
            // Gold is set afresh for each use, so what the first crucible left over does not
            // matter to the second.
            GameSessionResources.Instance.Gold.Amount = 200;
            crucible.Interact(run.Player.InteractableDetector);
            Assert.True(crucible.IsDone);
        }
    }

    /// <summary>Only a star has a crucible beside it. Without any, planets take their light from their system's centre.</summary>
    [Fact]
    public void A_centre_that_is_no_star_has_no_crucible()
    {
        // The library is cut down to a single star kind, so every system gets a pulsar at its
        // centre.
        const string Pulsars = """
            pulsar: {base: celestial-body, layer: Stars, CircleCollider: {isTrigger: true}, Pulsar: {lightSr: ./Halo}}
            star-pulsar: {base: star-yellow-sun, id: 299, template: pulsar}
            celestial-library: {base: celestial-library, stars: [star-pulsar]}
            """;
        using var run = GameRun.InQuietMatch(yaml: Pulsars);

        var planet = run.Visit();

        Assert.All(Universe.Instance.ActivePlanetarySystems.Values, system => Assert.Null(system.SpawnedStarCrucible));
        Assert.Empty(Scene.FindAll<StarCrucible>());
        var centre = planet.ParentPlanetarySystem.Transform.Position;
        // The light origin is measured on a surface whose middle is (0.5, 0.5). A positive dot
        // product means that its offset from there points to the side where the system's centre
        // lies.
        Assert.True(Vector2.Dot(centre - planet.Rb.Position, planet.LightOrigin - new Vector2(0.5f)) > 0f);
        // Nothing is asserted after this: the jump passes if unloading systems without a crucible
        // throws no exception.
        run.JumpTo(new Vector2(250f, 55f));
    }

    [Fact]
    public void A_ring_keeps_the_light_that_its_planet_had_when_the_ring_appeared()
    {
        using var run = GameRun.InQuietMatch();
        var data = Voyage.HomeSystem.PlanetsSpawnData.First(data => data.Kind.HasRing);
        // The local position serves as a world position here, which works because the home system
        // is centred on the origin.
        run.JumpTo(data.LocalPosition + new Vector2(0f, 3.5f));
        var planet = Voyage.FindPlanet(data.UniqueIndex);
        var ring = planet.Object.GetInChildren<PlanetRing>()!.Object.Require<SpriteRenderer>().Values;
        var litAtFirst = planet.LightOrigin;

        GameSessionResources.Instance.Gold.Amount = 200;
        Voyage.HomeSystem.SpawnedStarCrucible!.Interact(run.Player.InteractableDetector);
        run.Frames(2);

        // The planet's own light must have changed, or an unchanged ring would prove nothing.
        Assert.NotEqual(litAtFirst, planet.LightOrigin);
        var ringLight = new Vector2(ring.GetFloat(CelestialShaderKeys.LightOriginX), ring.GetFloat(CelestialShaderKeys.LightOriginY));
        Assert.Equal(litAtFirst, ringLight);
    }

    [Fact]
    public void The_light_falls_on_the_surface_and_not_on_the_halo()
    {
        using var run = GameRun.InQuietMatch();
        var planet = run.Visit();

        var surface = planet.Sr.Values;
        var halo = planet.Object.GetAllInChildren<SpriteRenderer>(true).Single(renderer => renderer.Object.Name == "Halo").Values;

        Assert.Equal(planet.LightOrigin.X, surface.GetFloat(CelestialShaderKeys.LightOriginX));
        Assert.Equal(planet.LightOrigin.Y, surface.GetFloat(CelestialShaderKeys.LightOriginY));
        // The halo must lack both values, not merely hold other ones, so finding either fails the
        // test.
        Assert.False(halo.TryGet(CelestialShaderKeys.LightOriginX, out _) || halo.TryGet(CelestialShaderKeys.LightOriginY, out _));
    }

    /// <summary>The cloud thins within 1.5 of the surface; farther away it keeps what it showed last.</summary>
    [Fact]
    public void A_gas_planet_keeps_its_last_cloud_when_the_ship_leaves()
    {
        using var run = GameRun.InQuietMatch(stage: 5);
        var planet = run.Visit(Planet.Type.Gaseous);
        var surface = planet.Sr.Values;
        run.Frames(2);
        // The ship has not been close enough yet, so the surface has no cloud value at all.
        Assert.False(surface.TryGet(CelestialShaderKeys.CloudAlpha, out _));

        run.Player.Rb.Position = planet.Rb.Position + new Vector2(0f, planet.Radius + 0.3f);
        run.Frames(2);
        float near = surface.GetFloat(CelestialShaderKeys.CloudAlpha);
        // The ship goes from 0.3 to 2 units above the surface, past the limit of 1.5, where the
        // value is no longer updated.
        run.Player.Rb.Position = planet.Rb.Position + new Vector2(0f, planet.Radius + 2f);
        run.Frames(2);

        Assert.InRange(near, 0.7f, 0.99f);
        Assert.Equal(near, surface.GetFloat(CelestialShaderKeys.CloudAlpha));
    }

    /// <summary>
    /// Gives one line for the star, then one for each planet followed by its moons. The star's line
    /// holds its scene position, so two descriptions can match only if they are taken at the same
    /// origin. The lines are made as they are read, so the system must still exist then.
    /// </summary>
    private static IEnumerable<string> Describe(PlanetarySystem system)
    {
        var star = system.SpawnedCelestialObjects[0];
        yield return $"{star.Kind.Id} {star.Tr.Position}";
        foreach (var planet in system.PlanetsSpawnData)
        {
            // The type argument names the base that planet and moon data share, so that a planet
            // can stand at the head of its own moons.
            foreach (var body in planet.MoonsSpawnData.Prepend<PlanetarySystem.CelestialObjectSpawnData>(planet))
                yield return $"{body.UniqueIndex} {body.Kind.Id} {body.LocalPosition} {body.PixelSize}";
        }
    }
}
