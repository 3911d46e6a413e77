namespace Velmoria.Abilities;

/// <summary>Raises the object as a shield around its owner.</summary>
public sealed class ShieldDecorator : ObjectDecorator
{
    public override void Decorate(SceneObject spawnedObject, Transform owner, Ability ability, int level)
    {
        if (!spawnedObject.TryGet<Shield>(out var shield))
            return;

        if (owner.TryGet<Health>(out var health))
            shield.TargetHealth = health;
        shield.Activate();
    }
}
