namespace Velmoria.Abilities;

/// <summary>Local data that picks its holder's hits out of all the hits in the scene.</summary>
public abstract class DealtHitsData<TAbility>(TAbility ability, Transform target, int level)
    : AbilityLocalData<TAbility>(ability, target, level) where TAbility : Ability
{
    public DamagerSystem DamagerSystem { get; } = DamagerSystem.Instance;

    protected Health? Health { get; } = target.Get<Health>();

    /// <summary>
    /// A holder that is disposed by hand, as the ship is, can come back: it keeps the ability through its death.
    /// </summary>
    protected bool IsOwn(Hit hit) => hit.Owner == Target.Object && Health is { IsDisposed: false } or { ManualDispose: true };
}
