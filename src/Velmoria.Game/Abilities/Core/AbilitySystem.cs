namespace Velmoria.Abilities;

/// <summary>Switches abilities on and off. Activations of one ability on one target share their state, and are counted.</summary>
public sealed partial class AbilitySystem : SerializedLazyReference<AbilitySystem>
{
    private readonly Dictionary<Transform, Dictionary<int, ActivatedAbility>> _allActivatedAbilities = [];

    /// <summary>The target whose abilities are being wound up because it is about to be destroyed.</summary>
    private Transform? _departing;

    /// <summary>Every ability that a save can name.</summary>
    public IReadOnlyDictionary<int, Ability> AllAbilities =>
        field ??= Content.All<Ability>().Where(each => each.HasStableId)
            .DistinctBy(each => each.Id).ToDictionary(each => each.Id);

    /// <summary>Activates the ability, or activates it once more. Does nothing on a target that is gone.</summary>
    public ActivatedAbility? ActivateAbility(Transform? target, Ability ability, int level)
    {
        if (!target.Exists() || target == _departing)
            return null;

        var entry = Find(target, ability) ?? AddEntry(target, ability, level);
        var data = entry.LocalData;
        if (data.Level != level)
        {
            data.PreviousLevel = data.Level;
            data.Level = level;
        }

        entry.Usages++;
        entry.Ability.Activate(data);
        if (ability.ActivationSfx is { } sound)
            AudioSystem.Instance.Play(sound, target.Position);
        PlayVisualEffects(ability, data);
        return entry;
    }

    /// <summary>Undoes one activation, whatever its level.</summary>
    public void DeactivateAbility(Transform? source, Ability ability, int level = Ability.BaseLevel)
    {
        if (!source.Exists() || Find(source, ability) is not { } entry)
            return;

        entry.Ability.Deactivate(entry.LocalData);
        entry.Usages--;
        if (ability.DeactivationSfx is { } sound && source != _departing)
            AudioSystem.Instance.Play(sound, source.Position);
        foreach (var effect in entry.LocalData.SpawnedVfxs)
            effect.OrNull()?.StopAll();
        if (entry.Usages <= 0)
            _allActivatedAbilities.GetValueOrDefault(source)?.Remove(ability.Id);
    }

    /// <summary>Moves an active ability to a level, or activates it there.</summary>
    public void TryUpdateAbility(Transform source, Ability ability, int newLevel)
    {
        if (Find(source, ability) is { } entry)
            entry.Ability.UpdateEffect(entry.LocalData, newLevel);
        else
            ActivateAbility(source, ability, newLevel);
    }

    /// <summary>The ability's entry on that target, while it is active there.</summary>
    public ActivatedAbility? Find(Transform target, Ability ability) =>
        _allActivatedAbilities.GetValueOrDefault(target)?.GetValueOrDefault(ability.Id);

    /// <summary>Deactivates everything once, whatever its usages, and forgets it.</summary>
    public void CleanUpAbilities()
    {
        foreach (var (target, entries) in _allActivatedAbilities.ToArray())
        {
            foreach (var (id, entry) in entries.ToArray())
                RemoveAbilityEntry(target, id, entry);
        }

        foreach (var health in _currentStatusEffects.Keys.ToArray())
            RemoveStatusEffectEntry(health);
    }

    private static void PlayVisualEffects(Ability ability, AbilityLocalData data)
    {
        if (ability.VisualEffects.Length == 0)
            return;

        // A triggered ability is activated all run long and never deactivated, so its finished effects would pile up.
        data.SpawnedVfxs.RemoveAll(static effect => !effect.Exists());
        foreach (var template in ability.VisualEffects)
            data.SpawnedVfxs.Add(VfxSystem.Instance.Play(template, data.Target));
    }

    private ActivatedAbility AddEntry(Transform target, Ability ability, int level)
    {
        if (!_allActivatedAbilities.TryGetValue(target, out var entries))
        {
            _allActivatedAbilities.Add(target, entries = []);
            target.Object.Destroying += ForgetTarget;
        }

        return entries[ability.Id] = new ActivatedAbility(ability, ability.GetLocalData(target, level));
    }

    private void RemoveAbilityEntry(Transform target, int id, ActivatedAbility entry)
    {
        DeactivateAbility(target, entry.Ability);
        _allActivatedAbilities.GetValueOrDefault(target)?.Remove(id);
    }

    private void ForgetTarget(SceneObject destroyed)
    {
        var target = _departing = destroyed.Transform;
        try
        {
            foreach (var entry in _allActivatedAbilities[target].Values.ToArray())
            {
                for (int usages = entry.Usages; usages > 0; usages--)
                    DeactivateAbility(target, entry.Ability);
            }

            if (destroyed.TryGet(out Health? health))
                RemoveStatusEffectEntry(health);
        }
        finally
        {
            _allActivatedAbilities.Remove(target);
            _departing = null;
        }
    }
}
