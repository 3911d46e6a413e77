/*
 * Supplies the base class with a flocking alien, placed once in world space and handed to the
 * enemy spawner with its group's behaviour; nothing here ties it to the body's later movement.
 */
namespace Velmoria.Enemies;

/// <summary>Defenders that take off and flock.</summary>
public sealed class FlockDefenderPlanetSpawner : PlanetDefenderSpawner
{
    [Authored] private Health _miniSpaceshipAlien = null!;
    [Authored] private BoidsGroupBehaviour _miniSpaceshipWaveGroupBehaviour = null!;

    protected override Health SpawnAlien(CelestialObject celestialObject, Vector2 localPosition, float initialRotation)
    {
        var position = celestialObject.Transform.Position + localPosition;
        var alien = EntitySpawner.Instance.SpawnEntity(_miniSpaceshipAlien, position, initialRotation);
        EnemySpawner.DecorateUnrankedAlien(alien, _miniSpaceshipWaveGroupBehaviour);
        return alien;
    }
}
