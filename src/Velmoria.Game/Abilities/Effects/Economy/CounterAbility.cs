namespace Velmoria.Abilities;

/// <summary>An ability that adds to a count while it lasts, and keeps its share in step with its level.</summary>
public abstract class CounterAbility : Ability<CounterAbility.LocalData>
{
    protected abstract LevelInt Amount { get; }

    public sealed override LocalData GetLocalData(Transform target, int level) => new(this, target, level, FindCounter(target));

    /// <summary>
    /// Returns what adds to the count. It is found once, since a deactivation may come while the scene unloads.
    /// </summary>
    protected abstract Action<int> FindCounter(Transform holder);

    protected override void Activate(LocalData data) => data.Add(Amount.Get(data.Level));

    protected override void Deactivate(LocalData data) => data.Add(-Amount.Get(data.Level));

    protected override void OnLevelChanged(LocalData data) => data.Add(Amount.Get(data.Level) - Amount.Get(data.PreviousLevel));

    /// <summary>The way to the count.</summary>
    public sealed class LocalData(Ability ability, Transform target, int level, Action<int> add)
        : AbilityLocalData(ability, target, level)
    {
        public Action<int> Add { get; } = add;
    }
}
