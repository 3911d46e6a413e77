namespace Velmoria.Game.Tests;

/// <summary>Puts the ship where a test of the universe needs it.</summary>
internal static class Voyage
{
    public static PlanetarySystem HomeSystem => Universe.Instance.ActivePlanetarySystems[default];

    /// <summary>Leaves the ship at rest at a true position, with everything around it spawned.</summary>
    public static void JumpTo(this GameRun run, Vector2 truePosition)
    {
        run.Player.Rb.Position = truePosition - FloatingPointOrigin.Instance.DeltaOrigin;
        run.Player.Rb.Velocity = Vector2.Zero;
        run.Frames(3);
        ScenePath.Find("PlayerCamera").Require<VirtualCamera>().ForcePosition(run.Player.Rb.Position);
        Universe.Instance.RefreshStatus(run.Player.Rb.Position);
        run.Frames();
    }

    /// <summary>Jumps to a planet of the first system, by default a normal one without moons.</summary>
    public static Planet Visit(this GameRun run, Planet.Type type = Planet.Type.Normal, bool withMoons = false)
    {
        var data = HomeSystem.PlanetsSpawnData
            .First(data => data.PlanetType == type && data.MoonsSpawnData.Count > 0 == withMoons);
        run.JumpTo(data.LocalPosition + new Vector2(0f, 3.5f));
        return FindPlanet(data.UniqueIndex);
    }

    public static Planet FindPlanet(int uniqueIndex) =>
        HomeSystem.SpawnedCelestialObjects.OfType<Planet>().Single(planet => planet.UniqueIndex == uniqueIndex);

    /// <summary>Lets the ship fall the last few pixels onto a planet, until it has landed.</summary>
    /// <param name="bearing">Where on the planet, in degrees from its right.</param>
    /// <param name="lean">Degrees between the ship's nose and straight up.</param>
    public static void LandOn(this GameRun run, Planet planet, float bearing = 90f, float lean = 0f, float speed = 0.2f)
    {
        var up = Vector2.FromAngle(bearing);
        run.Player.Rb.Position = planet.Rb.Position + up * (planet.Radius + 0.12f);
        run.Player.Rb.Velocity = -up * speed;
        run.Player.Movement.SetRotation(up.Heading + lean);
        run.Until(() => run.Player.PlanetLanding.IsLanded, 3);
    }

    public static void Harvest(this GameRun run, Planet planet)
    {
        run.LandOn(planet);
        run.Until(() => planet.State.Resources.GetDepletion() >= 1f, 30);
    }

    /// <summary>What was laid out; then what spawns as the camera sweeps the system, and what the cell's saved state holds.</summary>
    public static List<string> Survey(PlanetarySystem system, UniverseConfiguration configuration)
    {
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

        float extent = configuration.PlanetarySystemExtent;
        for (float x = -extent; x <= extent; x += 20f)
        {
            for (float y = -extent; y <= extent; y += 20f)
                system.SpawnBasedOnDistance(origin + new Vector2(x, y));
        }

        lines.AddRange(system.SpawnedCelestialObjects.Select(body => Line(body.UniqueIndex, body.Kind, body.Tr.Position - origin)));
        lines.AddRange(system.AsteroidFieldHandler.Asteroids.Select(rock => $"rock {rock.Transform.Position - origin} {rock.Transform.Rotation}"));
        lines.Add(Convert.ToHexString(SaveCodec.Encode(system.State)));
        return lines;

        static string Line(int uniqueIndex, CelestialObjectKind kind, Vector2 position) => $"{uniqueIndex} {kind.Id} {position}";
    }
}
