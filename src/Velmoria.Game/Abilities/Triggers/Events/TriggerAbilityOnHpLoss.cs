/*
 * Listens to the hit point loss event of the holder's Health, which needs no hit behind it. A loss
 * fires when it leaves the holder under the ratio and the cooldown has passed. Each LocalData
 * keeps its own activation time, and a holder without Health never fires.
 */
namespace Velmoria.Abilities;

/// <summary>Fires when its holder loses hit points, by whatever cause.</summary>
public sealed class TriggerAbilityOnHpLoss : EventTrigger
{
    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _cooldownFromActivation = new(0f, 0f);

    /// <summary>The share of the maximum hit points below which it fires.</summary>
    [Authored] private LevelFloat _maxHpRatioToTrigger = new(1f, 0f);

    public override TriggerData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        base.GetDescriptionParams(level)
            .Seconds("trigger cd", _cooldownFromActivation.Get(level))
            .Percent("max hp ratio", _maxHpRatioToTrigger.Get(level));

    private sealed class LocalData(TriggerAbilityOnHpLoss trigger, Transform target, int level)
        : TriggerData(trigger, target, level)
    {
        private readonly Health? _health = target.Get<Health>();

        /// <summary>Game-clock seconds.</summary>
        public double LastActivationTime { get; private set; } = double.NegativeInfinity;

        public override void Subscribe()
        {
            // Clears the cooldown left from an earlier subscription.
            LastActivationTime = double.NegativeInfinity;
            _health?.OnHpDecreased += TryApplyAbility;
        }

        public override void Unsubscribe() => _health?.OnHpDecreased -= TryApplyAbility;

        private void TryApplyAbility(Health health, float lost)
        {
            // The comparison is strict: with a limit of 0.5, a holder left at exactly 0.5 does not
            // fire and one at 0.49 does. The size of the loss plays no part, and a loss that fails
            // either test leaves the cooldown as it was.
            if (health.HpRatio < trigger._maxHpRatioToTrigger.Get(Level)
                && HasCooledDown(LastActivationTime, trigger._cooldownFromActivation))
            {
                LastActivationTime = Time.ExactElapsed;
                Fire();
            }
        }
    }
}
