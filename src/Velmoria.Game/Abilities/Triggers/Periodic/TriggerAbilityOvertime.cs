/*
 * Runs a routine on the holder that adds up game time each frame and fires whenever the cooldown
 * is reached. The clock belongs to the LocalData, and each Unsubscribe stops one routine, the
 * newest.
 */
namespace Velmoria.Abilities;

/// <summary>Fires at once, and then again at a steady rate.</summary>
public sealed class TriggerAbilityOvertime : EventTrigger
{
    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _cooldownPerActivation = new(0f, 0f);
    [Authored] private bool _advanceTimeOnlyWhenTargetsAvailable;
    /// <summary>
    /// Read only when the flag above is set, and must be present then.
    /// </summary>
    [Authored] private Selector? _targetsSelector;

    /// <summary>The clock stands still while the selector finds fewer.</summary>
    [Authored] private int _minTargets;

    public override TriggerData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        base.GetDescriptionParams(level).Seconds("cd activation", _cooldownPerActivation.Get(level));

    private sealed class LocalData(TriggerAbilityOvertime trigger, Transform target, int level)
        : PeriodicTriggerData(trigger, target, level)
    {
        public override void Subscribe()
        {
            // Starts the clock just short of a full cooldown: 5 seconds gives 4.99, so the first
            // firing needs only 0.01 more. Max keeps a cooldown of 0 from starting below zero.
            ElapsedTime = Math.Max(0f, trigger._cooldownPerActivation.Get(Level) - FirstDelay);
            StartRoutine(Target, TriggerAbilityOvertimeRoutine());
        }

        public override void Unsubscribe() => StopNewestRoutine();

        private IEnumerator TriggerAbilityOvertimeRoutine()
        {
            while (true)
            {
                yield return null;
                // Skipping the frame before CountTowards is what stops the clock, and it holds
                // back the first firing too.
                if (trigger._advanceTimeOnlyWhenTargetsAvailable && !FindsTargets(trigger._targetsSelector!, trigger._minTargets))
                    continue;

                // The level is read each frame, so a new level's cooldown applies at once.
                if (CountTowards(trigger._cooldownPerActivation.Get(Level)))
                    Fire();
            }
        }
    }
}
