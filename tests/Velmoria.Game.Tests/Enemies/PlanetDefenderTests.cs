namespace Velmoria.Game.Tests;

public sealed class PlanetDefenderTests
{
    [Fact]
    public void DefendersEndWithTheirBodyAndThoseGoneStayGone()
    {
        using var run = Arena.Begin();
        var planet = Scene.Find<Planet>()!;
        var spawner = Scene.FindAll<PlanetSentinelDefenderSpawner>().Single(kind => kind.Object.Name == "Battery");
        var first = Garrison(spawner, planet);
        run.Frames(2);
        var (center, radius) = (planet.Transform.Position, planet.Surface.Radius * planet.PixelSize);
        Assert.All(first, sentinel => Assert.Equal(radius, Vector2.Distance(sentinel.Transform.Position, center), 0.01f));

        int deaths = 0;
        first.ForEach(sentinel => sentinel.OnDeath += _ => deaths++);
        first[1].Dispose();
        Assert.Equal(first.Count - 1, Garrison(spawner, planet).Count);

        planet.Health.Die();
        Assert.Equal(first.Count - 1, deaths);
        Assert.Empty(Arena.Spawner.CurrentEnemies);
        Assert.Empty(Garrison(spawner, planet));
    }

    [Fact]
    public void DefendersUnloadedAliveStayGoneAfterContinue()
    {
        using var run = Arena.Begin(stage: 4);
        var home = Arena.Ship;
        var visited = VisitDefendedPlanet(run);

        Staging.PlaceShip(visited + new Vector2(0f, 40f));
        run.Seconds(2);
        Staging.PlaceShip(home);
        run.SaveQuitAndContinue();
        Staging.HoldWaves();
        Staging.PlaceShip(visited + new Vector2(0f, 5f));
        run.Seconds(1.5);

        Assert.Contains(Scene.FindAll<Planet>(), planet => Vector2.Distance(planet.Transform.Position, visited) < 0.1f);
        Assert.DoesNotContain(Arena.Spawner.CurrentEnemies, enemy => Vector2.Distance(enemy.Transform.Position, visited) < 2f);
    }

    private static Vector2 VisitDefendedPlanet(GameRun run)
    {
        for (int step = 0; ; step++)
        {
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
        int before = Arena.Spawner.CurrentEnemies.Count;
        spawner.TrySpawnDefenders(planet, new Random(1), planet.ParentPlanetarySystem);
        return Arena.Spawner.CurrentEnemies[before..];
    }
}
