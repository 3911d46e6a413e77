/*
 * Sets the local scale once from the owner's local scale and a fixed multiplier, whatever the
 * level.
 */
namespace Velmoria.Abilities;

/// <summary>Sizes the object like its owner.</summary>
public sealed class InheritLocalScale : ObjectDecorator
{
    [Authored] private float _scaleMultiplier = 1f;

    public override void Decorate(SceneObject spawnedObject, Transform owner, Ability ability, int level) =>
        spawnedObject.Transform.LocalScale = owner.LocalScale * _scaleMultiplier;
}
