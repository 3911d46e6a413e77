namespace Velmoria.Abilities;

/// <summary>Activates an ability when its entity's hit points run low.</summary>
public sealed class TriggerAbilityOnLowHp : Component
{
    [Authored] private Health _health = null!;

    /// <summary>Who gets the ability. By default, this object.</summary>
    [Authored] private Transform? _tr;

    /// <summary>The share of the maximum hit points at or below which it fires.</summary>
    [Authored] private float _triggerRatio = 0.5f;
    [Authored] private Ability _triggeredAbility = null!;
    [Authored] private bool _attemptTriggerOnStart = true;
    [Authored] private bool _triggerOnce = true;

    private bool _hasBeenTriggered;

    protected override void OnStarted()
    {
        if (_attemptTriggerOnStart)
            TryTrigger();
        _health.OnHpDecreased += TryTriggerOnHpDecreased;
    }

    protected override void OnDestroyed() => _health.OnHpDecreased -= TryTriggerOnHpDecreased;

    public bool CanTrigger() => !(_hasBeenTriggered && _triggerOnce) && _health.HpRatio <= _triggerRatio;

    public void TryTriggerOnHpDecreased(Health health, float lost) => TryTrigger();

    public void TryTrigger()
    {
        if (!CanTrigger())
            return;

        _hasBeenTriggered = true;
        AbilitySystem.Instance.ActivateAbility(_tr ?? Transform, _triggeredAbility, Ability.BaseLevel);
    }
}
