/*
 * Sets the box colliders to one authored size on the first activation, keeps their former sizes in
 * the target's LocalData, and puts them back when the last activation ends. The level plays no
 * part. Overlapping activations are only counted, so every Activate needs its matching Deactivate.
 */
namespace Velmoria.Abilities;

/// <summary>Resizes the holder's box colliders while it lasts.</summary>
public sealed class ModifyBoxCollider2D : Ability<ModifyBoxCollider2D.LocalData>
{
    /// <summary>Those of the children too.</summary>
    [Authored] private bool _modifyAllInstances = true;

    /// <summary>Units.</summary>
    [Authored] private Vector2 _newSize = Vector2.One;

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    protected override void Activate(LocalData data)
    {
        // Only the step from 0 to 1 resizes. A second pass would store the new size as the
        // previous one, and the real size would be lost.
        if (data.Activations++ > 0)
            return;

        var colliders = _modifyAllInstances
            ? data.Target.GetAllInChildren<BoxCollider>(includeInactive: true)
            : data.Target.GetAll<BoxCollider>().Take(1);
        foreach (var collider in colliders)
        {
            data.PreviousColliderSizes[collider] = collider.Size;
            collider.Size = _newSize;
        }
    }

    protected override void Deactivate(LocalData data)
    {
        // After two activations, the first deactivation goes from 2 to 1 and returns; the second
        // reaches 0 and restores.
        if (--data.Activations > 0)
            return;

        // A collider may have been destroyed in the meantime, and is then skipped.
        foreach (var (collider, size) in data.PreviousColliderSizes)
            collider.OrNull()?.Size = size;
    }

    /// <summary>The sizes from before the first activation.</summary>
    public sealed class LocalData(Ability ability, Transform target, int level) : AbilityLocalData(ability, target, level)
    {
        public Dictionary<BoxCollider, Vector2> PreviousColliderSizes { get; } = [];
        public int Activations { get; set; }
    }
}
