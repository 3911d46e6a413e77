namespace Velmoria.Abilities;

/// <summary>Activates an ability when its entity is hit.</summary>
public sealed class TriggerAbilityOnHitReceived : Component
{
    /// <summary>Who gets the ability.</summary>
    public enum TriggerAbilityTarget
    {
        HitOwner,
        Self,

        /// <summary>The first entity that the selector finds.</summary>
        Other,
    }

    [Authored] private Health _health = null!;

    /// <summary>From 0 to 1.</summary>
    [Authored] private float _abilityChance = 1f;

    /// <summary>The layers of the owners whose hits count.</summary>
    [Authored] private LayerSet _mask = LayerSet.All;
    [Authored] private TriggerAbilityTarget _triggerAbilityTarget;
    [Authored] private Selector? _selector;

    /// <summary>May be left for a decorator to set.</summary>
    [Authored] public Ability? AbilityToTrigger { get; set; }

    protected override void OnStarted() => _health.OnSuccessfulHitReceived += TryActivateAbility;

    protected override void OnDestroyed() => _health.OnSuccessfulHitReceived -= TryActivateAbility;

    public void TryActivateAbility(Hit hit)
    {
        if (AbilityToTrigger is null || !RandomUtility.IsProbabilityHit(_abilityChance)
            || !_mask.Has((hit.Owner ?? hit.From).Layer))
            return;

        var target = _triggerAbilityTarget switch
        {
            TriggerAbilityTarget.HitOwner => hit.Owner?.Transform,
            TriggerAbilityTarget.Other =>
                _selector!.TrySelectFirst(Transform, Selector.TransformsBuffer, out var other, Ability.BaseLevel) ? other : null,
            _ => Transform,
        };
        AbilitySystem.Instance.ActivateAbility(target, AbilityToTrigger, Ability.BaseLevel);
    }
}
