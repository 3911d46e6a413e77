namespace Velmoria.Abilities;

/// <summary>
/// A <see cref="TriggerAbilityOverrideLevel"/> on one target. It keeps nothing of its own, since the relay passes on only its
/// activations, and no later change of level.
/// </summary>
public sealed class TriggerAbilityOverrideLevelLocalData(TriggerAbilityOverrideLevel relay, Transform target, int level)
    : AbilityLocalData(relay, target, level);
