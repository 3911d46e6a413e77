namespace Velmoria.Abilities;

/// <summary>A <see cref="DeactivateAbility"/> on one target.</summary>
public sealed class DeactivateAbilityLocalData(DeactivateAbility ability, Transform target, int level)
    : AbilityLocalData(ability, target, level)
{
    public AbilitySystem AbilitySystem { get; } = AbilitySystem.Instance;
}
