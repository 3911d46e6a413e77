namespace Velmoria.Abilities;

/// <summary>A decorator that upgrades an object by decorating it again, at the new level.</summary>
public abstract class RepeatableDecorator : ObjectDecorator
{
    public override void Upgrade(SceneObject spawnedObject, Transform owner, Ability ability, int previousLevel, int level) =>
        Decorate(spawnedObject, owner, ability, level);
}
