/*
 * Sets the owner as the target of the object's FollowTarget, or logs a warning when there is none.
 * An upgrade changes nothing, since the inherited Upgrade is empty.
 */
namespace Velmoria.Abilities;

/// <summary>Keeps the object on its owner.</summary>
public sealed class FollowPivotDecorator : ObjectDecorator
{
    public override void Decorate(SceneObject spawnedObject, Transform owner, Ability ability, int level)
    {
        if (spawnedObject.TryGet<FollowTarget>(out var follower))
            follower.Target = owner;
        else
            Log.Warning($"GameObject {spawnedObject.Name} does not have a FollowerTarget component");
    }
}
