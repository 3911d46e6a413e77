namespace Velmoria.Abilities;

/// <summary>Activates an ability on its entity as that ends.</summary>
public sealed class TriggerAbilityOnDeath : Component
{
    [Authored] private Health _health = null!;
    [Authored, ShortForm] private Ability _triggeredAbility = null!;
    [Authored] private DeathSubscriber _death = new();

    // Made once, so that leaving does not make another.
    private Action<Health>? _triggerAbility;

    protected override void OnStarted() => _death.Subscribe(_health, _triggerAbility ??= TriggerAbility);

    protected override void OnDestroyed() => _death.Unsubscribe(_health, _triggerAbility ??= TriggerAbility);

    public void TriggerAbility(Health health) =>
        AbilitySystem.Instance.ActivateAbility(health.Transform, _triggeredAbility, Ability.BaseLevel);
}
