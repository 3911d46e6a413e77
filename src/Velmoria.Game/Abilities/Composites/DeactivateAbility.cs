namespace Velmoria.Abilities;

/// <summary>Undoes one activation of another ability on its target, if there is one.</summary>
public sealed class DeactivateAbility : Ability<DeactivateAbilityLocalData>
{
    [Authored] private Ability _abilityToDeactivate = null!;

    public override DeactivateAbilityLocalData GetLocalData(Transform target, int level) => new(this, target, level);

    protected override void Activate(DeactivateAbilityLocalData data) =>
        data.AbilitySystem.DeactivateAbility(data.Target, _abilityToDeactivate, data.Level);
}
