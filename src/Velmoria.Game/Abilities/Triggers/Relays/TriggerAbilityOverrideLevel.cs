namespace Velmoria.Abilities;

/// <summary>
/// Activates another ability at a level of its own choosing. A later change of level does not reach that ability.
/// </summary>
public sealed class TriggerAbilityOverrideLevel : Ability<TriggerAbilityOverrideLevelLocalData>
{
    [Authored] private Ability _abilityToTrigger = null!;

    /// <summary>The other ability's level, by this one's.</summary>
    [Authored] private LevelInt _levelOverride = new(0, 0);

    public override TriggerAbilityOverrideLevelLocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        _abilityToTrigger.GetDescriptionParams(_levelOverride.Get(level));

    protected override void Activate(TriggerAbilityOverrideLevelLocalData data) =>
        AbilitySystem.Instance.ActivateAbility(data.Target, _abilityToTrigger, _levelOverride.Get(data.Level));

    protected override void Deactivate(TriggerAbilityOverrideLevelLocalData data) =>
        AbilitySystem.Instance.DeactivateAbility(data.Target, _abilityToTrigger);
}
