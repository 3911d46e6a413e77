/*
 * Registers the object with the FollowersFormation on its owner and teleports it to its place
 * there. If the object lacks FollowerMovement or Health, or the owner lacks the formation, nothing
 * happens and nothing is logged.
 */
namespace Velmoria.Abilities;

/// <summary>Puts the object into its owner's formation of followers.</summary>
public sealed class AddAsFollowerDecorator : ObjectDecorator
{
    public override void Decorate(SceneObject spawnedObject, Transform owner, Ability ability, int level)
    {
        if (spawnedObject.TryGet<FollowerMovement>(out var movement)
            && spawnedObject.TryGet<Health>(out var health)
            && owner.TryGet<FollowersFormation>(out var formation))
        {
            formation.AddFollower(movement, health, teleportToFollowPosition: true);
        }
    }
}
