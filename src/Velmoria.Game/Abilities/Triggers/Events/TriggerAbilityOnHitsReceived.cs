/*
 * Listens for successful hits on the holder's Health and puts each through three tests: damage,
 * remaining hit points and cooldown. Only a hit that passes them all starts the cooldown and
 * fires, either on the holder or on the hit's owner. The authored values stay in the trigger,
 * while each LocalData keeps its own activation time.
 */
namespace Velmoria.Abilities;

/// <summary>Fires when its holder takes a hit.</summary>
public sealed class TriggerAbilityOnHitsReceived : EventTrigger
{
    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _cooldownFromActivation = new(0f, 0f);

    /// <summary>The share of the maximum hit points at or below which it fires.</summary>
    [Authored] private LevelFloat _maxHpRatioToTrigger = new(1f, 0f);
    [Authored] private bool _ignoreZeroDamageHits = true;

    /// <summary>Fires on the owner of the hit rather than on the holder.</summary>
    [Authored] private bool _applyAbilityOnTargetHitting;

    public override TriggerData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        base.GetDescriptionParams(level)
            .Seconds("trigger cd", _cooldownFromActivation.Get(level))
            .Percent("max hp ratio", _maxHpRatioToTrigger.Get(level));

    private sealed class LocalData(TriggerAbilityOnHitsReceived trigger, Transform target, int level)
        : TriggerData(trigger, target, level)
    {
        private readonly Health? _health = target.Get<Health>();

        /// <summary>Game-clock seconds.</summary>
        public double LastActivationTime { get; private set; } = double.NegativeInfinity;

        public override void Subscribe()
        {
            // A new subscription forgets the earlier cooldown, so the first fitting hit can fire.
            LastActivationTime = double.NegativeInfinity;
            _health?.OnSuccessfulHitReceived += TryApplyAbility;
        }

        public override void Unsubscribe() => _health?.OnSuccessfulHitReceived -= TryApplyAbility;

        private void TryApplyAbility(Hit hit)
        {
            if (trigger._ignoreZeroDamageHits && hit.ResolvedDamage <= 0f)
                return;

            // The limit itself counts: with 0.3, a holder at exactly 0.3 of its hit points passes
            // and one at 0.31 does not. The default of 1 lets a holder at full health pass too.
            if (hit.TargetHealth.HpRatio <= trigger._maxHpRatioToTrigger.Get(Level)
                && HasCooledDown(LastActivationTime, trigger._cooldownFromActivation))
            {
                LastActivationTime = Time.ExactElapsed;
                // A hit may have no owner; Fire then receives null in place of a transform.
                Fire(trigger._applyAbilityOnTargetHitting ? hit.Owner?.Transform : Target);
            }
        }
    }
}
