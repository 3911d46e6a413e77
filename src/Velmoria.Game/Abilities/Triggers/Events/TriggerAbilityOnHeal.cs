/*
 * Listens to the heal event of the holder's Health and fires when the cooldown allows. Each
 * LocalData keeps its own last firing time, which Subscribe leaves alone, so a cooldown runs on
 * through a new subscription. A holder without Health never fires.
 */
namespace Velmoria.Abilities;

/// <summary>Fires when its holder is about to be healed.</summary>
public sealed class TriggerAbilityOnHeal : EventTrigger
{
    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _cooldownPerActivation = new(0f, 0f);

    public override TriggerData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        base.GetDescriptionParams(level).Seconds("cd activation", _cooldownPerActivation.Get(level));

    private sealed class LocalData(TriggerAbilityOnHeal trigger, Transform target, int level)
        : TriggerData(trigger, target, level)
    {
        private readonly Health? _health = target.Get<Health>();

        /// <summary>Game-clock seconds.</summary>
        private double _lastTriggerTime = double.NegativeInfinity;

        public override void Subscribe() => _health?.OnTakingHeal += CheckForTrigger;

        public override void Unsubscribe() => _health?.OnTakingHeal -= CheckForTrigger;

        /// <summary>
        /// The amount goes back as it came, so the trigger watches the heal without changing it.
        /// </summary>
        private float CheckForTrigger(Health health, float restored)
        {
            if (HasCooledDown(_lastTriggerTime, trigger._cooldownPerActivation))
            {
                // Set before Fire, so that a heal caused by the fired ability finds the cooldown
                // already started.
                _lastTriggerTime = Time.ExactElapsed;
                Fire();
            }

            return restored;
        }
    }
}
