namespace Velmoria.Abilities;

/// <summary>Activates an ability on its object, once.</summary>
public sealed class TriggerAbilityOnStart : Component
{
    [Authored, ShortForm] private Ability _triggeredAbility = null!;

    protected override void OnStarted() =>
        AbilitySystem.Instance.ActivateAbility(Transform, _triggeredAbility, Ability.BaseLevel);
}
