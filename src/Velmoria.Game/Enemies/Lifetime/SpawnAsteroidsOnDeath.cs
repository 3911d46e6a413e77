namespace Velmoria.Enemies;

/// <summary>Breaks into asteroids, which belong to the planetary system that the ship is in.</summary>
public sealed class SpawnAsteroidsOnDeath : SpawnFormationOnDeath
{
    protected override void Adopt(Health spawned) =>
        Universe.Instance.CenterSystem.AsteroidFieldHandler.RegisterAsteroid(spawned);
}
