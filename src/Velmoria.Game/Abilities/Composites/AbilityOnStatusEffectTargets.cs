namespace Velmoria.Abilities;

/// <summary>Activates an ability on selected entities, once for each of some status effects that they are under.</summary>
public sealed class AbilityOnStatusEffectTargets : SelectingAbility
{
    [Authored] private Ability _abilityToTrigger = null!;

    /// <summary>The abilities that run as the status effects, not the <see cref="StatusEffect"/>s that apply them.</summary>
    [Authored] private List<Ability> _statusEffects = [];

    public override DescriptionParams GetDescriptionParams(int level) => _abilityToTrigger.GetDescriptionParams(level);

    protected override void ActOn(Transform entity, AbilityLocalData data)
    {
        if (!entity.TryGet<Health>(out var health))
            return;

        foreach (var status in _statusEffects)
        {
            if (AbilitySystem.Instance.IsTargetUnderStatusEffect(health, status.Id))
                data.Trigger(_abilityToTrigger, entity);
        }
    }
}
