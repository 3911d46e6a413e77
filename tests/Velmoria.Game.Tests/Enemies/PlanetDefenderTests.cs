/*
 * Checks the defenders that spawners set on a planet, which must end with it and not come back
 * once gone, and the aliens that escape from a harvest. Garrison calls a spawner directly and
 * returns what that call added, while VisitDefendedPlanet moves the ship until it meets a planet
 * that already has enemies on it. The test that leaves and returns compares true positions, since
 * the origin shifts as the ship travels.
 */
namespace Velmoria.Game.Tests;

public sealed class PlanetDefenderTests
{
    [Fact]
    public void Defenders_end_with_their_body_and_those_gone_stay_gone()
    {
        using var run = Arena.Begin();
        var planet = Scene.Find<Planet>()!;
        var spawner = Scene.FindAll<PlanetSentinelDefenderSpawner>().Single(kind => kind.Object.Name == "Battery");
        var first = Garrison(spawner, planet);
        run.Frames(2);
        // The surface radius is in pixels, so PixelSize brings it to the world units of the
        // positions.
        var (center, radius) = (planet.Transform.Position, planet.Surface.Radius * planet.PixelSize);
        Assert.All(first, sentinel => Assert.Equal(radius, Vector2.Distance(sentinel.Transform.Position, center), 0.01f));

        int deaths = 0;
        first.ForEach(sentinel => sentinel.OnDeath += _ => deaths++);
        first[1].Dispose();
        // The second garrison stands beside the survivors of the first and lacks the one disposed
        // of. Its members carry no handler, so the deaths counted below are those of the first
        // list alone.
        Assert.Equal(first.Count - 1, Garrison(spawner, planet).Count);

        planet.Health.Die();
        Assert.Equal(first.Count - 1, deaths);
        Assert.Empty(Arena.Spawner.CurrentEnemies);
        Assert.Empty(Garrison(spawner, planet));
    }

    [Theory]
    [InlineData(EncounterRuns.Absence.FlyingAway)]
    [InlineData(EncounterRuns.Absence.Continuing)]
    public void Defenders_unloaded_alive_stay_gone(EncounterRuns.Absence absence)
    {
        using var run = Arena.Begin(stage: 4);
        var place = VisitDefendedPlanet(run) + FloatingPointOrigin.Instance.DeltaOrigin;

        run.FlyAway(place);
        if (absence == EncounterRuns.Absence.Continuing)
            run.SaveQuitAndContinue();
        var spawned = Arena.WatchSpawns();
        run.JumpTo(place + new Vector2(0f, 5f));

        var there = spawned.FindAll(entity => Vector2.Distance(Travel.TruePositionOf(entity.Transform), place) < 2f);
        // Shows that the place was loaded again; without this, the next check could pass on an
        // empty list.
        Assert.Contains(there, entity => entity.Get<Planet>() is not null);
        Assert.Empty(there.Intersect(Arena.Spawner.CurrentEnemies));
    }

    [Theory]
    [InlineData("Sentinels")]
    [InlineData("Hives")]
    public void An_emplacement_gets_at_a_ship_that_comes_close(string kind)
    {
        using var run = Arena.Begin();
        var planet = run.Visit();
        var emplacement = Garrison(Scene.FindAll<PlanetDefenderSpawner>().Single(found => found.Object.Name == kind), planet)[0];
        // Arena.Begin keeps the ship from being hurt. Taking off a stack makes the four unharmed
        // seconds show that the emplacement does not reach this far.
        run.Player.Health.InvincibilityStacks--;
        run.Seconds(4);
        Assert.Equal(1f, run.Player.Health.HpRatio);

        Staging.PlaceShip(emplacement.Transform.Position + emplacement.Transform.Up.Rotated(50f) * 0.7f);
        run.Until(() => run.Player.Health.HpRatio < 1f, seconds: 10);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Only_a_harvest_from_full_to_empty_lets_an_alien_escape(int takenEarlier, bool escapes)
    {
        using var run = Arena.Begin();
        var data = Voyage.HomeSystem.PlanetsSpawnData.First(data => data.Kind.ExplorationResourcesPresence.Gold >= 0.5f);
        run.JumpTo(data.LocalPosition + new Vector2(0f, 3.5f));
        var planet = Voyage.FindPlanet(data.UniqueIndex);

        // An escape is a matter of chance, so the planet is emptied over and over.
        for (int harvest = 0; harvest < 40 && Arena.Spawner.CurrentEnemies.Count == 0; harvest++)
        {
            // With 1 taken earlier the harvest starts from 1 of 2, so it empties the planet but
            // not from full, and none of the 40 tries may release an alien.
            planet.State.Resources = new PlanetResources(0, 2, 0, 0) { Gold = 2 - takenEarlier };
            PlanetResourceHarvesting.Instance.BeginResourcesGather(run.Player.Object, planet, false);
            run.Until(() => planet.State.Resources.Gold == 0);
        }

        Assert.Equal(escapes ? 1 : 0, Arena.Spawner.CurrentEnemies.Count);
        if (Arena.Spawner.CurrentEnemies is [var fugitive])
        {
            Assert.InRange(planet.GetDistanceToSurface(fugitive.Transform.Position), 0.01f, 0.2f);
            run.Until(() => planet.GetDistanceToSurface(fugitive.Transform.Position) > 0.5f, seconds: 3);
        }
    }

    private static Vector2 VisitDefendedPlanet(GameRun run)
    {
        for (int step = 0; ; step++)
        {
            // Ends a loop that has no condition of its own: after 11 looks, 4 units apart, the
            // test fails.
            Assert.InRange(step, 0, 10);
            var defended = Scene.FindAll<Planet>().Find(planet => Arena.Spawner.CurrentEnemies.Exists(
                enemy => Vector2.Distance(enemy.Transform.Position, planet.Transform.Position) < planet.PixelSize / 190f));
            if (defended is not null)
                return defended.Transform.Position;

            Staging.PlaceShip(Arena.Ship + new Vector2(4f, 0f));
            run.Seconds(1);
        }
    }

    private static List<Health> Garrison(PlanetDefenderSpawner spawner, Planet planet)
    {
        // Relies on new enemies being added at the end of the list. The fixed seed below gives the
        // spawner the same random numbers on each call.
        int before = Arena.Spawner.CurrentEnemies.Count;
        spawner.TrySpawnDefenders(planet, new Random(1), planet.ParentPlanetarySystem);
        return Arena.Spawner.CurrentEnemies[before..];
    }
}
