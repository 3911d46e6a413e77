/*
 * Forwards activation, deactivation and level changes to its parts, in array order, on its own
 * target. The calls go through the ability system rather than to the parts directly, and the parts
 * share this ability's level. The system is looked up once per local data and reused by all three
 * callbacks.
 */
namespace Velmoria.Abilities;

/// <summary>Several abilities at once.</summary>
public sealed class CombinedAbility : Ability<CombinedAbility.LocalData>
{
    [Authored, ShortForm] private Ability[] _abilities = [];

    public IReadOnlyList<Ability> Abilities => _abilities;

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) => DescribeAll(_abilities, level);

    /// <summary>
    /// Folds over the array from empty parameters, so an empty array gives just those and no error.
    /// </summary>
    internal static DescriptionParams DescribeAll(Ability[] abilities, int level) =>
        abilities.Aggregate(new DescriptionParams(), (all, ability) => all.With(ability.GetDescriptionParams(level)));

    protected override void Activate(LocalData data)
    {
        foreach (var ability in _abilities)
            data.AbilitySystem.ActivateAbility(data.Target, ability, data.Level);
    }

    protected override void Deactivate(LocalData data)
    {
        // Parts are identified by target and ability alone, so this relies on the same array that
        // activation went through.
        foreach (var ability in _abilities)
            data.AbilitySystem.DeactivateAbility(data.Target, ability);
    }

    /// <summary>A part that is no longer active on the target is activated again, at the new level.</summary>
    protected override void OnLevelChanged(LocalData data)
    {
        // Passes on the level that the local data holds at the time of this call.
        foreach (var ability in _abilities)
            data.AbilitySystem.TryUpdateAbility(data.Target, ability, data.Level);
    }

    /// <summary>A <see cref="CombinedAbility"/> on one target.</summary>
    public sealed class LocalData(CombinedAbility ability, Transform target, int level) : AbilityLocalData(ability, target, level)
    {
        public AbilitySystem AbilitySystem { get; } = AbilitySystem.Instance;
    }
}
