namespace Velmoria.Game.Tests;

public sealed class AsteroidFieldTests
{
    private const string Rocky = """
        rocky: !UniverseConfiguration
          base: universe-configuration
          asteroidFieldChance: 1
          maxAsteroidFieldsPerPlanetarySystem: 1
          asteroidFieldComposition:
            layers: [3, 3]
            innermostLayerAsteroidsAmount: [4, 4]
            outermostLayerAsteroidsAmount: [10, 10]
            asteroidsAmountPerLayerEase: Linear
            distancePerLayer: 0.5
            possibleAsteroids: [[asteroid-small, 1]]
        """;

    /// <summary>
    /// A field of three layers from 4 to 10 rocks, eased linearly, has 4, 7 and 10 at radii 0.5, 1 and 1.5, under the system
    /// that the handler was made for. A slot past the cap still takes its draw for the chance, and stays a planet's.
    /// </summary>
    [Fact]
    public void A_field_grows_by_layers_under_its_system_and_a_full_system_still_draws_for_each_slot()
    {
        using var run = new GameRun(Rocky);
        var configuration = Content.Load<UniverseConfiguration>("rocky");
        var system = new SceneObject("System").Transform;
        system.Position = new Vector2(500f, 0f);
        var stream = new Random(9);
        var handler = new AsteroidFieldHandler(configuration, stream, EntitySpawner.Instance, StageSystem.Instance, system);
        var centre = new Vector2(3f, 4f);

        Assert.Equal((true, false), (handler.TrySpawnAsteroidField(centre), handler.TrySpawnAsteroidField(-centre)));
        var replay = new Random(9);
        _ = (replay.NextDouble(), replay.Next(), replay.NextDouble());
        Assert.Equal(replay.Next(), stream.Next());

        handler.SpawnBasedOnDistance(system.Position, system.Position + centre);

        var layers = handler.Asteroids.GroupBy(rock => Maths.RoundToInt(Vector2.Distance(rock.Transform.Position, system.Position + centre) / 0.5f));
        Assert.Equal([(1, 4), (2, 7), (3, 10)], layers.Select(layer => (layer.Key, layer.Count())).OrderBy(layer => layer.Key));
        Assert.All(handler.Asteroids, rock => Assert.Same(system, rock.Transform.Parent));

        handler.Dispose();
        Assert.Empty(handler.Asteroids);
    }
}
