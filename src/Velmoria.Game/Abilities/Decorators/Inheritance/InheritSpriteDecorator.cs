/*
 * Copies the sprite that the owner shows at that moment, provided that both have a sprite
 * renderer.
 */
namespace Velmoria.Abilities;

/// <summary>Makes the object look like its owner.</summary>
public sealed class InheritSpriteDecorator : ObjectDecorator
{
    public override void Decorate(SceneObject spawnedObject, Transform owner, Ability ability, int level)
    {
        if (owner.TryGet<SpriteRenderer>(out var original) && spawnedObject.TryGet<SpriteRenderer>(out var copy))
            copy.Sprite = original.Sprite;
    }
}
