namespace Velmoria.Abilities;

/// <summary>Activates an ability on its entity as that ends.</summary>
public sealed class TriggerAbilityOnDeath : Component
{
    [Authored] private Health _health = null!;
    [Authored, ShortForm] private Ability _triggeredAbility = null!;
    [Authored] private DeathSubscriber _death = new();

    protected override void OnStarted() => _death.Subscribe(_health, TriggerAbility);

    protected override void OnDestroyed() => _death.Unsubscribe(_health, TriggerAbility);

    private void TriggerAbility(Health health) =>
        AbilitySystem.Instance.ActivateAbility(health.Transform, _triggeredAbility, Ability.BaseLevel);
}
