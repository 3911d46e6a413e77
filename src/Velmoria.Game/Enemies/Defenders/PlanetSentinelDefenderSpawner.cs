/*
 * Supplies the base class with an alien that keeps its place on the body: it spawns at the given
 * offset, and its FollowTarget, if it has one, is set to hold it there.
 */
namespace Velmoria.Enemies;

/// <summary>Defenders that stay rooted to the surface.</summary>
public sealed class PlanetSentinelDefenderSpawner : PlanetDefenderSpawner
{
    [Authored] private Health _planetSentinelAlien = null!;

    protected override Health SpawnAlien(CelestialObject celestialObject, Vector2 localPosition, float initialRotation)
    {
        var position = celestialObject.Transform.Position + localPosition;
        var sentinel = EntitySpawner.Instance.SpawnEntity(_planetSentinelAlien, position, initialRotation);
        EnemySpawner.DecorateUnrankedAlien(sentinel);
        if (sentinel.TryGet<FollowTarget>(out var follower))
        {
            // Offset and angle are those of the spawn, so that following begins where the alien
            // already stands.
            follower.Target = celestialObject.Transform;
            follower.Offset = localPosition;
            follower.LockedRotationDegrees = initialRotation;
        }

        return sentinel;
    }
}
