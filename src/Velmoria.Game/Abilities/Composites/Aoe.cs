/*
 * Runs one authored ability, through the ability system, on each entity that the base class passes
 * to ActOn. The level comes from the local data, so the triggered ability runs at this ability's
 * own level.
 */
namespace Velmoria.Abilities;

/// <summary>Activates an ability on every entity that a selector finds.</summary>
public sealed class Aoe : SelectingAbility<Aoe.LocalData>
{
    [Authored] private Ability _ability = null!;

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    /// <summary>
    /// Merges the triggered ability's parameters with the selector's, so the description covers
    /// both effect and targeting.
    /// </summary>
    public override DescriptionParams GetDescriptionParams(int level) =>
        _ability.GetDescriptionParams(level).With(Selector.GetDescriptionParameters(level));

    protected override void ActOn(Transform entity, LocalData data) =>
        data.AbilitySystem.ActivateAbility(entity, _ability, data.Level);

    /// <summary>An <see cref="Aoe"/> on one source.</summary>
    public sealed class LocalData(Aoe ability, Transform target, int level) : AbilityLocalData(ability, target, level)
    {
        public AbilitySystem AbilitySystem { get; } = AbilitySystem.Instance;
    }
}
