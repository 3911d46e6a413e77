/*
 * Runs abilities for a limited time, with the instances grouped by Health and then by ability id.
 * AddStatusEffect activates the ability through ActivateAbility and tracks the instance; OnFrame
 * ages the tracked instances and ends those that have run out. Removal goes through
 * RemoveActiveStatusEffectAtIndex, which pairs each instance taken off its list with one
 * DeactivateAbility. The disposal of a Health ends what is left on it.
 */
namespace Velmoria.Abilities;

// Status effects: each running instance is one usage of its ability, taken back when its time is up.
public sealed partial class AbilitySystem
{
    private readonly Dictionary<Health, MultiValueDictionary<int, ActiveStatusEffect>> _currentStatusEffects = [];
    private readonly List<(Health Health, ActiveStatusEffect Instance, List<ActiveStatusEffect> List)> _expired = [];

    /// <summary>Activates the ability for some seconds. At its most stacks, it lengthens the shortest instance instead.</summary>
    public void AddStatusEffect(Transform source, Ability ability, int level, float duration)
    {
        if (!source.Exists())
            return;

        if (!source.TryGet(out Health? health))
        {
            Log.Warning($"Trying to apply status effect {ability} but {source} has no health component.");
            return;
        }

        // Scaled before the check, so a multiplier of 0 means that nothing is applied.
        duration *= health.StatusEffectDurationMultiplier.Value;
        if (health.IsDead || !health.IsStatusEffectVulnerable || duration <= 0f)
            return;

        // The count above 0 matters as much as the stack limit: expired instances leave an empty
        // list behind, which has no shortest instance to lengthen.
        if (InstancesOf(health, ability.Id) is { Count: > 0 } running && running.Count >= ability.MaxStacks)
        {
            var shortest = running[GetLowestDurationStatusEffect(running)];
            // Never shortens: with 2 seconds left, a new 5 gives 5, while a new 1 leaves 2. The
            // ability is not activated again, so its level stays too.
            shortest.Duration = MathF.Max(shortest.Duration, duration);
        }
        else if (ActivateAbility(source, ability, level) is { } entry)
        {
            // Stacks share the entry's local data, but each has its own time. The usages are
            // counted on the entry, not on this instance.
            Track(health, new ActiveStatusEffect(entry.Ability, entry.LocalData, duration));
        }
    }

    /// <summary>Ends the instance that has the least time left.</summary>
    public void RemoveStatusEffect(Transform source, Ability ability)
    {
        if (source.TryGet(out Health? health))
            RemoveLowestDurationStatusEffect(health, ability);
        else
            Log.Warning($"Trying to remove the status effect {ability} but {source} has no health component.");
    }

    public bool IsTargetUnderStatusEffect(Health entity, int statusId) => InstancesOf(entity, statusId) is { Count: > 0 };

    protected override void OnFrame() => UpdateStatuses();

    /// <summary>
    /// Needs a list that is not empty, as it returns 0 even for an empty one. Of equal durations,
    /// the earliest in the list wins.
    /// </summary>
    private static int GetLowestDurationStatusEffect(List<ActiveStatusEffect> instances)
    {
        int lowest = 0;
        for (int i = 1; i < instances.Count; i++)
        {
            if (instances[i].Duration < instances[lowest].Duration)
                lowest = i;
        }

        return lowest;
    }

    /// <summary>
    /// Null when nothing was ever tracked under that id, but possibly an empty list once all
    /// instances have ended, so callers check the count.
    /// </summary>
    private List<ActiveStatusEffect>? InstancesOf(Health health, int statusId) =>
        _currentStatusEffects.TryGetValue(health, out var table) && table.TryGetValue(statusId, out var list) ? list : null;

    private void Track(Health health, ActiveStatusEffect instance)
    {
        // The activation itself may have ended the entity.
        if (health.IsDisposed)
        {
            DeactivateAbility(health.Transform, instance.Ability);
            return;
        }

        if (!_currentStatusEffects.TryGetValue(health, out var table))
        {
            _currentStatusEffects.Add(health, table = new MultiValueDictionary<int, ActiveStatusEffect>());
            // Subscribed once for each table, and unsubscribed when RemoveStatusEffectEntry takes
            // the table away.
            health.OnDisposed += RemoveStatusEffectEntry;
        }

        table.Add(instance.Ability.Id, instance);
    }

    /// <summary>Ages every instance before it ends any, since an ending may add and remove others.</summary>
    private void UpdateStatuses()
    {
        _expired.Clear();
        foreach (var (health, table) in _currentStatusEffects)
        {
            foreach (var (_, instances) in table)
            {
                for (int i = instances.Count - 1; i >= 0; i--)
                {
                    // Only noted here. Ending it now could change the dictionaries and lists that
                    // these loops are walking through.
                    if ((instances[i].Duration -= Time.Delta) <= 0f)
                        _expired.Add((health, instances[i], instances));
                }
            }
        }

        foreach (var (health, instance, instances) in _expired)
        {
            // Both checks guard against earlier endings in this loop. One may have lengthened this
            // instance through AddStatusEffect, which then keeps it, or may have removed it or
            // shifted its index.
            if (instance.Duration <= 0f && instances.IndexOf(instance) is >= 0 and var index)
                RemoveActiveStatusEffectAtIndex(health, instances, index);
        }
    }

    private void RemoveLowestDurationStatusEffect(Health health, Ability ability)
    {
        if (InstancesOf(health, ability.Id) is { Count: > 0 } instances)
            RemoveActiveStatusEffectAtIndex(health, instances, GetLowestDurationStatusEffect(instances));
    }

    private void RemoveActiveStatusEffectAtIndex(Health health, List<ActiveStatusEffect> instances, int index)
    {
        var ability = instances[index].Ability;
        // Taken off the list before the deactivation, which may run code that changes the same
        // list and makes the index stale.
        instances.RemoveAt(index);
        DeactivateAbility(health.Transform, ability);
    }

    private void RemoveStatusEffectEntry(Health health)
    {
        // The table is detached first, so a second call for the same Health, as from both its
        // disposal and the target's destruction, finds nothing to do.
        if (!_currentStatusEffects.Remove(health, out var table))
            return;

        health.OnDisposed -= RemoveStatusEffectEntry;
        foreach (var (_, instances) in table)
        {
            // Counts afresh on each pass, since a deactivation may itself remove further instances
            // from this list.
            while (instances.Count > 0)
                RemoveActiveStatusEffectAtIndex(health, instances, 0);
        }
    }

    /// <summary>One running instance of a status effect.</summary>
    public sealed class ActiveStatusEffect(Ability ability, AbilityLocalData localData, float duration)
        : ActivatedAbility(ability, localData)
    {
        /// <summary>Seconds left.</summary>
        public float Duration { get; set; } = duration;
    }
}
