/*
 * Pairs defender spawners with planets and takes two pictures of each pair. Waves are held and the
 * ship is pinned before the first one. Every pass ends by disposing of the current enemies, so
 * that they don't show up at the next planet.
 */
namespace Velmoria.Dev;

/// <summary>Each kind of defender on a planet: as the ship comes into sight of it, and once it has been roused.</summary>
internal sealed class DefenderShots : IShotSeries
{
    public void Take(ShotStudio studio)
    {
        if (!studio.Wants("defenders-"))
            return;

        studio.LaunchToMatch();
        Staging.HoldWaves();
        Staging.PinShip();
        var planets = Scene.FindAll<Planet>().OrderBy(planet => planet.PixelSize);
        // The smallest planet goes to the first spawner. Zip stops at the shorter sequence, so
        // spawners beyond the number of planets get no pictures.
        foreach (var (spawner, planet) in PlanetDefendersSpawner.Instance.Spawners.Distinct().Zip(planets))
        {
            var name = $"defenders-{spawner.Object.Name.ToLowerInvariant()}";
            var center = Travel.TruePositionOf(planet.Transform);
            Travel.Hover(studio.Hands, center + Vector2.UnitX * (planet.Radius + 0.4f), seconds: 3);
            spawner.TrySpawnDefenders(planet, new Random(1), planet.ParentPlanetarySystem);
            studio.Hands.Wait(0.3);
            studio.Save(name);
            studio.Hands.Wait(3.9);
            studio.Save($"{name}-roused");

            // Loops over a copy, so the loop stays valid if disposing changes the list.
            foreach (var enemy in EnemySpawner.Instance.CurrentEnemies.ToList())
                enemy.Dispose();
        }
    }
}
