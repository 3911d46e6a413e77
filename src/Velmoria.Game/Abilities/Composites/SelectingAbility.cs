using System.Buffers;

namespace Velmoria.Abilities;

/// <summary>An ability that acts on every entity that a selector finds. A deactivation takes nothing back.</summary>
public abstract class SelectingAbility<TData> : Ability<TData> where TData : AbilityLocalData
{
    /// <summary>Its filters run at the base level, whatever the ability's.</summary>
    [Authored] protected Selector Selector { get; private set; } = null!;

    protected sealed override void Activate(TData data)
    {
        // Copied out of the shared buffer, which whatever is activated may fill again.
        var count = Selector.SelectFilteredEntities(data.Target, Selector.TransformsBuffer, BaseLevel);
        var targets = ArrayPool<Transform>.Shared.Rent(count);
        Array.Copy(Selector.TransformsBuffer, targets, count);
        for (var i = 0; i < count; i++)
            ActOn(targets[i], data);
        ArrayPool<Transform>.Shared.Return(targets, clearArray: true);
    }

    protected abstract void ActOn(Transform entity, TData data);
}
