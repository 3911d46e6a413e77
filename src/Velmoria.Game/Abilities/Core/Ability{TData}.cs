namespace Velmoria.Abilities;

/// <summary>An ability that keeps state for each of its targets, and is handed that state by its own type.</summary>
public abstract class Ability<TData> : Ability where TData : AbilityLocalData
{
    public abstract override TData GetLocalData(Transform target, int level);

    public sealed override void Activate(AbilityLocalData data) => Activate((TData)data);

    public sealed override void Deactivate(AbilityLocalData data) => Deactivate((TData)data);

    public sealed override void UpdateEffect(AbilityLocalData data, int newLevel)
    {
        base.UpdateEffect(data, newLevel);
        OnLevelChanged((TData)data);
    }

    /// <inheritdoc cref="Ability.Activate"/>
    protected abstract void Activate(TData data);

    /// <inheritdoc cref="Ability.Deactivate"/>
    protected virtual void Deactivate(TData data)
    {
    }

    /// <summary>Brings the effect into line with the data's level, which is already the new one.</summary>
    protected virtual void OnLevelChanged(TData data)
    {
    }
}
