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
        data.Trigger(drawn);
        data.ActivatedAbilities.Add(drawn);
    }

    protected override void Deactivate(LocalData data)
    {
        // Emptied, or a second deactivation would take away the usages of other sources.
        var drawn = data.ActivatedAbilities.ToArray();
        data.ActivatedAbilities.Clear();
        foreach (var ability in drawn)
            AbilitySystem.Instance.DeactivateAbility(data.Target, ability);
    }

    protected override void OnLevelChanged(LocalData data)
    {
        foreach (var ability in data.ActivatedAbilities.ToArray())
            AbilitySystem.Instance.TryUpdateAbility(data.Target, ability, data.Level);
    }

    /// <summary>What was drawn for one target.</summary>
    public sealed class LocalData(Ability ability, Transform target, int level) : AbilityLocalData(ability, target, level)
    {
        public List<Ability> ActivatedAbilities { get; } = [];
    }
}
