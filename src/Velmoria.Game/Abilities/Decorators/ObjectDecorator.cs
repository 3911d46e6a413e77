namespace Velmoria.Abilities;

/// <summary>Fits a freshly spawned object to its owner, and to the level of the ability that spawned it.</summary>
public abstract class ObjectDecorator
{
    /// <summary>Whether it needs the owner, so that a formation cannot go on once that is destroyed.</summary>
    public virtual bool ReadsOwner => true;

    public abstract void Decorate(SceneObject spawnedObject, Transform owner, Ability ability, int level);

    /// <summary>Brings an object that is already in play to another level.</summary>
    public virtual void Upgrade(SceneObject spawnedObject, Transform owner, Ability ability, int previousLevel, int level)
    {
    }

    public virtual DescriptionParams GetDescriptionParameters(int level) => new();

    protected static SceneObject SelfOrChild(SceneObject spawnedObject, bool useChild, int childIndex) =>
        useChild ? spawnedObject.Transform.Children[childIndex].Object : spawnedObject;
}
