namespace Velmoria.Abilities;

/// <summary>Several abilities at once.</summary>
public sealed class CombinedAbility : Ability
{
    [Authored, ShortForm] private Ability[] _abilities = [];

    public IReadOnlyList<Ability> Abilities => _abilities;

    public override void Activate(AbilityLocalData data)
    {
        foreach (var ability in _abilities)
            data.Trigger(ability);
    }

    public override void Deactivate(AbilityLocalData data)
    {
        foreach (var ability in _abilities)
            AbilitySystem.Instance.DeactivateAbility(data.Target, ability);
    }

    public override void UpdateEffect(AbilityLocalData data, int newLevel)
    {
        base.UpdateEffect(data, newLevel);
        foreach (var ability in _abilities)
            AbilitySystem.Instance.TryUpdateAbility(data.Target, ability, newLevel);
    }

    public override DescriptionParams GetDescriptionParams(int level) => DescribeAll(_abilities, level);

    internal static DescriptionParams DescribeAll(Ability[] abilities, int level) =>
        abilities.Aggregate(new DescriptionParams(), (all, ability) => all.With(ability.GetDescriptionParams(level)));
}
