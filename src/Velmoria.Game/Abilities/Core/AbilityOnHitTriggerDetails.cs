namespace Velmoria.Abilities;

/// <summary>Which hits of a damager activate an ability, and on whom.</summary>
public sealed class AbilityOnHitTriggerDetails
{
    /// <summary>Who gets the ability.</summary>
    public enum TriggerTarget
    {
        /// <summary>The object that carries the damager, such as the bullet.</summary>
        Self = 0,
        HitTarget = 1,
        HitOwner = 2,
    }

    [Authored] private TriggerTarget _triggerTarget = TriggerTarget.HitTarget;

    [Authored, ShortForm] public Ability Ability { get; private set; } = null!;

    public TriggerTarget Target => _triggerTarget;

    [Authored] public HitState[] SpecificHitStates { get; private set; } = [HitState.Normal, HitState.Critical];

    [Authored] public bool LimitAbilityActivation { get; private set; }

    /// <summary>Seconds between activations, when they are limited.</summary>
    [Authored] public float AbilityActivationCooldown { get; private set; } = 0.1f;
}
