/*
 * Photographs the planet log with a partly filled record, and then a voyage past a star, an
 * asteroid and one planet of each type. The log needs its record written before the game is
 * reloaded, so that the screen is built from it. The voyage moves by Hover, which puts ship,
 * universe and camera at the same place and holds the ship still until the view has settled.
 */
namespace Velmoria.Dev;

/// <summary>The planet log, and the universe in play: landings, a star and an asteroid field.</summary>
internal sealed class UniverseShots : IShotSeries
{
    public void Take(ShotStudio studio)
    {
        if (studio.Wants("screen-planet-log"))
            TakeLog(studio);
        if (studio.Wants("universe"))
            TakeVoyage(studio);
    }

    private static void TakeLog(ShotStudio studio)
    {
        studio.LaunchToTitle();
        // Leaves out the ids divisible by four, so that the log has both charted and uncharted
        // planets. The others get counts from 1 to 5: id 7 gets 3.
        foreach (var kind in Content.All<PlanetKind>().Where(kind => kind.Id % 4 != 0))
            GameStatsSaveSystem.Data.PlanetsDepleted[kind.Id] = kind.Id % 5 + 1;
        GameManager.ReloadGame(GameManager.StartAction.TitleScreen);
        studio.Hands.Wait(2);
        studio.Translate();
        Staging.Open(studio.Hands, "PlanetLogScreen");
        studio.Save("screen-planet-log-uncharted");
        // Selects the first charted entry, so that the second picture shows the details of a known
        // planet.
        UIEvents.Select(Scene.FindAll<PlanetLogEntry>().First(entry => !entry.IsObscured).Object);
        studio.Save("screen-planet-log");
    }

    private static void TakeVoyage(ShotStudio studio)
    {
        studio.LaunchToTitle();
        Staging.BeginMatch(studio.Hands, stage: 5);
        Staging.HoldWaves();
        studio.Hands.Wait(2);
        studio.Save("universe-home");

        var system = Universe.Instance.ActivePlanetarySystems[default];
        var star = system.SpawnedCelestialObjects[0];
        // Half a unit beyond the left edge of the star, and slightly above its middle.
        Hover(studio, star.Tr.Position + new Vector2(-star.Radius - 0.5f, 0.4f));
        studio.Save("universe-star");

        var rock = system.AsteroidFieldHandler.Asteroids[0];
        Hover(studio, rock.Transform.Position + new Vector2(0.25f, 0f));
        studio.Save("universe-asteroids");

        foreach (var type in Enum.GetValues<Planet.Type>())
        {
            // Takes a planet with exactly one moon; First throws if the system has none of that
            // type.
            var data = system.PlanetsSpawnData.First(data => data.PlanetType == type && data.MoonsSpawnData.Count == 1);
            // Half the planet's size, turned from pixels into units, reaches its edge; 0.35 more
            // keeps the ship just above the ground.
            var above = new Vector2(0f, data.PixelSize / PlanetUtility.PixelsPerUnit / 2f + 0.35f);
            Hover(studio, system.Transform.Position + data.LocalPosition + above);
            studio.Save($"universe-{type}-approach".ToLowerInvariant());
            // Hover has let go of the ship by now, so these three seconds give it time to come
            // down before the landing picture.
            studio.Hands.Wait(3);
            studio.Save($"universe-{type}-landed".ToLowerInvariant());
        }
    }

    private static void Hover(ShotStudio studio, Vector2 place)
    {
        Staging.PlaceShip(place);
        // The universe is told of the new place at once, and the camera is forced there, so
        // neither has to catch up with the jump.
        Universe.Instance.RefreshStatus(place);
        ScenePath.Find("PlayerCamera").Require<VirtualCamera>().ForcePosition(place);

        // Long enough for the view to come back from the last planet.
        Staging.Player.Rb.Type = BodyType.Static;
        studio.Hands.Wait(1.3);
        // Only a dynamic body is moved by forces again; left static, the ship would hang above the
        // planet and never land.
        Staging.Player.Rb.Type = BodyType.Dynamic;
    }
}
