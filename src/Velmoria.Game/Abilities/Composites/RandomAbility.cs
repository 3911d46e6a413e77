namespace Velmoria.Abilities;

/// <summary>Activates one of several abilities, drawn anew each time. A deactivation undoes all that it has drawn.</summary>
public sealed class RandomAbility : Ability<RandomAbility.LocalData>
{
    [Authored, ShortForm] private Ability[] _abilities = [];

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) => CombinedAbility.DescribeAll(_abilities, level);

    protected override void Activate(LocalData data)
    {
        var drawn = _abilities[Rng.Range(0, _abilities.Length)];
        data.AbilitySystem.ActivateAbility(data.Target, drawn, data.Level);
        data.ActivatedAbilities.Add((drawn, data.Target, data.Level));
    }

    protected override void Deactivate(LocalData data)
    {
        // Emptied, or a second deactivation would take away the usages of other sources.
        var drawn = data.ActivatedAbilities.ToArray();
        data.ActivatedAbilities.Clear();
        foreach (var (ability, target, level) in drawn)
            data.AbilitySystem.DeactivateAbility(target, ability, level);
    }

    protected override void OnLevelChanged(LocalData data)
    {
        foreach (var (ability, target, _) in data.ActivatedAbilities.ToArray())
            data.AbilitySystem.TryUpdateAbility(target, ability, data.Level);
    }

    /// <summary>What was drawn for one target.</summary>
    public sealed class LocalData(RandomAbility ability, Transform target, int level) : AbilityLocalData(ability, target, level)
    {
        public AbilitySystem AbilitySystem { get; } = AbilitySystem.Instance;

        /// <summary>Each draw, with the target and level at which it was activated.</summary>
        public List<(Ability Ability, Transform Target, int Level)> ActivatedAbilities { get; } = [];
    }
}
