namespace Velmoria.Abilities;

/// <summary>Activates an ability when a damager lands a hit.</summary>
public sealed class TriggerAbilityOnTargetHit : HitListener
{
    /// <summary>From 0 to 1.</summary>
    [Authored] private float _abilityTriggerChance = 1f;
    [Authored] private AbilityOnHitTriggerDetails _triggerDetails = null!;

    private int _abilityLevel;
    /// <summary>Physics-clock seconds. From 0, a limited trigger waits out its cooldown from the start of the clock.</summary>
    private float _lastAbilityActivationTime;

    /// <summary>Call it before the component starts, or with the same damager.</summary>
    public void Initiate(Damager damager, AbilityOnHitTriggerDetails triggerDetails, float abilityChance, int abilityLevel)
    {
        Damager = damager;
        _triggerDetails = triggerDetails;
        _abilityTriggerChance = abilityChance;
        _abilityLevel = abilityLevel;
    }

    protected override void React(Hit hit, HitState state) => TryActivateAbility(hit, state);

    public void TryActivateAbility(Hit hit, HitState state)
    {
        if (!IsBeyondActivationLimit() && Array.IndexOf(_triggerDetails.SpecificHitStates, state) >= 0
            && Rng.Value <= _abilityTriggerChance)
            ActivateAbility(hit);
    }

    public bool IsBeyondActivationLimit() =>
        _triggerDetails.LimitAbilityActivation
        && Time.PhysicsElapsed - _lastAbilityActivationTime < _triggerDetails.AbilityActivationCooldown;

    public void ActivateAbility(Hit hit)
    {
        if (!Enum.IsDefined(_triggerDetails.Target))
        {
            Log.Warning("Trigger target not recognized.");
            return;
        }

        var target = _triggerDetails.Target switch
        {
            AbilityOnHitTriggerDetails.TriggerTarget.HitTarget => hit.TargetHealth.Transform,
            AbilityOnHitTriggerDetails.TriggerTarget.HitOwner => hit.Owner?.Transform,
            _ => Transform,
        };
        AbilitySystem.Instance.ActivateAbility(target, _triggerDetails.Ability, _abilityLevel);
        _lastAbilityActivationTime = Time.PhysicsElapsed;
    }
}
