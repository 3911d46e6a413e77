/*
 * Holds the living allies in one table, which an ally enters through AddAlly and leaves when its
 * disposal calls RemoveAlly. Both recompute one attack speed modifier that the allies share.
 * Initiate takes the saved state and spawns the allies recorded in it, and SnapshotActiveAllies
 * later writes the current ones back into that same object.
 */
namespace Velmoria.Match;

/// <summary>Keeps the living allies: caps their number, slows their fire as it grows, and saves and restores them.</summary>
public sealed class AllySystem : LazyReference<AllySystem>
{
    /// <summary>How much each ally beyond the first lengthens everyone's time between shots.</summary>
    private const float CrowdingPerAlly = 0.0833f;

    /// <summary>
    /// One instance sits on the attack speed of each ally in the table, so setting its Value once
    /// changes them all.
    /// </summary>
    private readonly StatModifier _attackSpeedPenalty = new(StatModifier.Kind.MultiplierAdd);

    [Authored] private TrackerArrowSystem _trackerArrowSystem = null!;
    [Authored] private AbilitySystem _abilitySystem = null!;
    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private TrackerArrow? _allyTrackerArrow;

    /// <summary>Units.</summary>
    [Authored] private float _allyMaxTrackDistance;

    private AllySystemState _state = new();

    public event Action<Health>? OnAllyAdded;

    public int MaxAlliesAmount => 12;

    public Dictionary<Health, AllyDetails> CurrentAllies { get; } = [];

    public void Initiate(AllySystemState allySystemState)
    {
        _state = allySystemState;
        RestoreSavedAllies();
    }

    public void DecorateAlly(Health spawnedAlly, Ability ability, int level, bool trackAlly)
    {
        AddAlly(spawnedAlly, ability, level);
        // The newcomer may have been the one over the cap, and so be gone already.
        if (trackAlly && !spawnedAlly.IsDisposed)
            _trackerArrowSystem.SpawnTrackerAndTrackTarget(_allyTrackerArrow, spawnedAlly, _allyMaxTrackDistance);
    }

    /// <summary>One too many kills the weakest, which may be the newcomer.</summary>
    public void AddAlly(Health ally, Ability ability, int level)
    {
        // Adding the same ally twice throws here. The penalty is computed afterwards, as it
        // depends on the count with the newcomer in it.
        CurrentAllies.Add(ally, new AllyDetails(ability.Id, level));
        _attackSpeedPenalty.Value = ComputeAllyAttackSpeedMultiplier();
        // Must come before the cap is enforced: if the newcomer is the one to die, its disposal
        // has to take it out of the table.
        ally.OnDisposed += RemoveAlly;
        ally.Stats.Fetch(StatAttribute.AttackSpeed).AddModifier(_attackSpeedPenalty);
        // Counts only the living, since an ally stays in the table until it is disposed.
        if (CurrentAllies.Keys.Count(each => each.IsAlive) > MaxAlliesAmount)
            GetLowestHpAlly()!.Die();
        OnAllyAdded?.Invoke(ally);
    }

    public void RemoveAlly(Health ally)
    {
        ally.OnDisposed -= RemoveAlly;
        if (!CurrentAllies.Remove(ally))
            return;

        // The shared modifier would otherwise hold on to the stat of every ally that there ever was.
        ally.Stats.Fetch(StatAttribute.AttackSpeed).RemoveModifier(_attackSpeedPenalty);
        _attackSpeedPenalty.Value = ComputeAllyAttackSpeedMultiplier();
    }

    /// <summary>Among the living. The earliest wins a tie.</summary>
    public Health? GetLowestHpAlly() => CurrentAllies.Keys.Where(ally => ally.IsAlive).MinBy(ally => ally.Hp);

    /// <summary>
    /// The count includes dead allies not yet disposed. With 3 it gives 1 / (2 * 0.0833 + 1) - 1,
    /// about -0.143; with 12, about -0.478.
    /// </summary>
    public float ComputeAllyAttackSpeedMultiplier() =>
        CurrentAllies.Count < 2 ? 0f : 1f / ((CurrentAllies.Count - 1) * CrowdingPerAlly + 1f) - 1f;

    /// <summary>
    /// Replaces the whole list, so an ally that has died since the last snapshot drops out of the
    /// record.
    /// </summary>
    public void SnapshotActiveAllies()
    {
        _state.SavedAllies.Clear();
        foreach (var (ally, details) in CurrentAllies.Where(pair => pair.Key.IsAlive))
        {
            var pose = ally.Transform;
            _state.SavedAllies.Add(new(details.AbilityId, details.AbilityLevel, ally.Hp, pose.Position, pose.Rotation));
        }
    }

    private void RestoreSavedAllies()
    {
        foreach (var saved in _state.SavedAllies)
            Restore(saved);
    }

    /// <summary>
    /// A record whose ability is missing or of another kind is skipped with a warning, and the rest
    /// are still restored.
    /// </summary>
    private void Restore(SavedAlly saved)
    {
        if (!_abilitySystem.AllAbilities.TryGetValue(saved.AbilityId, out var ability))
        {
            Log.Warning($"The ability with ID {saved.AbilityId} does not exist anymore!");
            return;
        }

        if (ability is not SpawnFormation formation)
        {
            Log.Warning($"Ability is not a spawn formation: {ability}!");
            return;
        }

        var template = formation.GetFormationNode(saved.Level).SpawnedObject;
        var ally = EntitySpawner.Instance.SpawnEntity(template, saved.Position, saved.Rotation);
        foreach (var decorator in formation.SpawnedObjectDecorators)
            decorator.Decorate(ally.Object, _playerSystem.Player.Transform, ability, saved.Level);
        // Set last, so that the saved health stands whatever the decorators did to it.
        ally.SetHp(saved.Hp, expandMaxHealth: false);
    }
}
