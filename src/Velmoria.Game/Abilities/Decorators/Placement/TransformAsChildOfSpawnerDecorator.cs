namespace Velmoria.Abilities;

/// <summary>Attaches the object to its owner.</summary>
public sealed class TransformAsChildOfSpawnerDecorator : ObjectDecorator
{
    /// <summary>Units, in the owner's space.</summary>
    [Authored] private Vector2 _localOffset;

    public override void Decorate(SceneObject spawnedObject, Transform owner, Ability ability, int level)
    {
        spawnedObject.Transform.SetParent(owner);
        spawnedObject.Transform.LocalPosition = _localOffset;
    }
}
