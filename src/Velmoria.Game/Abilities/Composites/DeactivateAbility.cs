namespace Velmoria.Abilities;

/// <summary>Undoes one activation of another ability on its target, if there is one.</summary>
public sealed class DeactivateAbility : Ability
{
    [Authored] private Ability _abilityToDeactivate = null!;

    public override void Activate(AbilityLocalData data) =>
        AbilitySystem.Instance.DeactivateAbility(data.Target, _abilityToDeactivate);
}
