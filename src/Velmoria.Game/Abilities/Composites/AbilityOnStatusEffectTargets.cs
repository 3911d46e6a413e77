namespace Velmoria.Abilities;

/// <summary>Activates an ability on selected entities, once for each of some status effects that they are under.</summary>
public sealed class AbilityOnStatusEffectTargets : SelectingAbility<AbilityOnStatusEffectTargets.LocalData>
{
    [Authored] private Ability _abilityToTrigger = null!;

    /// <summary>The abilities that run as the status effects, not the <see cref="StatusEffect"/>s that apply them.</summary>
    [Authored] private List<Ability> _statusEffects = [];

    public override LocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) => _abilityToTrigger.GetDescriptionParams(level);

    protected override void ActOn(Transform entity, LocalData data)
    {
        if (!entity.TryGet<Health>(out var health))
            return;

        foreach (var status in _statusEffects)
        {
            if (data.AbilitySystem.IsTargetUnderStatusEffect(health, status.Id))
                data.AbilitySystem.ActivateAbility(entity, _abilityToTrigger, data.Level);
        }
    }

    /// <summary>An <see cref="AbilityOnStatusEffectTargets"/> on one source.</summary>
    public sealed class LocalData(AbilityOnStatusEffectTargets ability, Transform target, int level)
        : AbilityLocalData(ability, target, level)
    {
        public AbilitySystem AbilitySystem { get; } = AbilitySystem.Instance;
    }
}
