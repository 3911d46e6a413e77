/*
 * Hands the object to the EnemySpawner as an enemy, joins it to the owner's boids group and enters
 * it for the speed buff. The BoidMovement on the owner, and the Health and BoidMovement on the
 * object, are checked before anything is changed, so a missing one leaves the object untouched.
 */
namespace Velmoria.Abilities;

/// <summary>Makes the object an alien that flocks with its owner.</summary>
public sealed class SpawnAsMinionEnemyDecorator : ObjectDecorator
{
    public override void Decorate(SceneObject spawnedObject, Transform owner, Ability ability, int level)
    {
        if (!owner.TryGet<BoidMovement>(out var leader))
        {
            Log.Warning("Missing boid movement on owner!");
            return;
        }

        if (!spawnedObject.TryGet<Health>(out var health) || !spawnedObject.TryGet<BoidMovement>(out var movement))
            return;

        var spawner = EnemySpawner.Instance;
        spawner.DecorateEnemy(health);
        // An owner without a group skips just this step; the rest still applies.
        if (leader.BoidsGroup is { } group)
            spawner.SetEnemyAsBoid(group, health, movement);
        if (spawnedObject.TryGet<SpriteRenderer>(out var renderer))
            spawner.SetEnhancedVisualEffect(renderer);
        spawner.AddAlienToSpeedBuffedAliens(
            health, health.Stats, AlienWave.DefaultSpeedPercentageBuffPerSecond, isBoid: true, movement);
    }
}
