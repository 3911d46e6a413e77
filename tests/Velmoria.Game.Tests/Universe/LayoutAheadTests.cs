namespace Velmoria.Game.Tests;

/// <summary>A system whose layout was drawn while the ship was still a cell away is the one that drawing it at once gives.</summary>
public sealed class LayoutAheadTests
{
    private static readonly PlanetarySystemIndexes Far = new(2, 0);

    [Theory]
    [InlineData(5, 0f)]
    [InlineData(77, 0f)]
    [InlineData(40123, 0f)]
    [InlineData(77, 0.4f)]
    public void A_system_laid_out_ahead_is_the_system_laid_out_at_once(int seed, float gasChanceOnTheWay)
    {
        Assert.Equal(AtOnce(seed, gasChanceOnTheWay), Ahead(seed, gasChanceOnTheWay));
    }

    /// <summary>The column two cells to the right is drawn on the title screen, and built when the origin moves by a cell.</summary>
    /// <param name="gasChanceOnTheWay">Takes effect after the layouts ahead are drawn: they must not be used as they are.</param>
    private static List<string> Ahead(int seed, float gasChanceOnTheWay)
    {
        using var run = new GameRun();
        var universe = Universe.Instance;
        universe.GenerateUniverse(new UniverseState { Seed = seed });
        run.Frames(30);
        Assert.True(universe.IsLaidOutAhead(Far));
        Assert.False(universe.ActivePlanetarySystems.ContainsKey(Far));

        universe.GasPlanetChance.BaseStat = gasChanceOnTheWay;
        FloatingPointOrigin.Instance.DeltaOrigin = new Vector2(Pitch, 0f);
        run.Frames();
        Assert.False(universe.IsLaidOutAhead(Far));
        return Describe(universe);
    }

    private static List<string> AtOnce(int seed, float gasChance)
    {
        using var run = new GameRun();
        var universe = Universe.Instance;
        universe.GasPlanetChance.BaseStat = gasChance;
        FloatingPointOrigin.Instance.DeltaOrigin = new Vector2(Pitch, 0f);
        universe.GenerateUniverse(new UniverseState { Seed = seed });
        return Describe(universe);
    }

    private static float Pitch =>
        Universe.Instance.Configuration.PlanetarySystemSize + Universe.Instance.Configuration.DistanceBetweenPlanetarySystems;

    /// <summary>What was laid out; then what spawns as the camera sweeps the system, and what the cell's saved state holds.</summary>
    private static List<string> Describe(Universe universe)
    {
        var system = universe.ActivePlanetarySystems[Far];
        var origin = system.Transform.Position;
        List<string> lines = [$"crucible {system.SpawnedStarCrucible?.Transform.Position - origin}"];
        lines.AddRange(system.SpawnedCelestialObjects.Select(body => Line(body.UniqueIndex, body.Kind, body.Tr.Position - origin)));
        foreach (var planet in system.PlanetsSpawnData)
        {
            foreach (var body in planet.MoonsSpawnData.Prepend<PlanetarySystem.CelestialObjectSpawnData>(planet))
                lines.Add($"{Line(body.UniqueIndex, body.Kind, body.LocalPosition)} {body.PixelSize} {body.Rng.Next()}");
        }

        foreach (var handler in system.SmallEventHandlers)
            lines.AddRange(handler.SpawnsData.Select(data => $"{handler.SmallEvent.Name} {data.UniqueIndex} {data.LocalCenter}"));

        float extent = universe.Configuration.PlanetarySystemExtent;
        for (float x = -extent; x <= extent; x += 20f)
        {
            for (float y = -extent; y <= extent; y += 20f)
                system.SpawnBasedOnDistance(origin + new Vector2(x, y));
        }

        lines.AddRange(system.SpawnedCelestialObjects.Select(body => Line(body.UniqueIndex, body.Kind, body.Tr.Position - origin)));
        lines.AddRange(system.AsteroidFieldHandler.Asteroids.Select(rock => $"rock {rock.Transform.Position - origin} {rock.Transform.Rotation}"));
        var state = SaveCodec.Encode(universe.ActivePlanetarySystems[Far].State);
        lines.Add(Convert.ToHexString(state));
        return lines;

        static string Line(int uniqueIndex, CelestialObjectKind kind, Vector2 position) => $"{uniqueIndex} {kind.Id} {position}";
    }
}
