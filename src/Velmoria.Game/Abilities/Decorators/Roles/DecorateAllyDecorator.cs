namespace Velmoria.Abilities;

/// <summary>Makes the object the player's ally. It comes last in a list of decorators.</summary>
public sealed class DecorateAllyDecorator : ObjectDecorator
{
    public override bool ReadsOwner => false;

    public override void Decorate(SceneObject spawnedObject, Transform owner, Ability ability, int level)
    {
        if (spawnedObject.TryGet<Health>(out var health))
            AllySystem.Instance.DecorateAlly(health, ability, level, trackAlly: true);
    }
}
