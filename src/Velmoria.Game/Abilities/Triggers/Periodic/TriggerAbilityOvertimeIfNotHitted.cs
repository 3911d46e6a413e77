namespace Velmoria.Abilities;

/// <summary>Fires at a steady rate while its holder is unharmed. Damage puts the next time off by a whole cooldown.</summary>
public sealed class TriggerAbilityOvertimeIfNotHitted : EventTrigger
{
    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _cooldownPerActivation = new(0f, 0f);

    public override TriggerData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        base.GetDescriptionParams(level).Seconds("cd activation", _cooldownPerActivation.Get(level));

    /// <summary>Looks at the clock after each wait, and fires when the last damaging hit is a cooldown or more ago.</summary>
    private sealed class LocalData(TriggerAbilityOvertimeIfNotHitted trigger, Transform target, int level)
        : PeriodicTriggerData(trigger, target, level)
    {
        private readonly Health? _health = target.Get<Health>();

        /// <summary>Game-clock seconds.</summary>
        public double LastHitReceived { get; set; }

        public override void Subscribe()
        {
            if (_health is null)
                return;

            _health.OnSuccessfulHitReceived += RegisterLastReceivedHitTime;

            // The first look comes a hundredth of a second after the activation, as for the other periodic triggers.
            StartRoutine(_health, TriggerAbilityRoutine(trigger._cooldownPerActivation.Get(Level) - FirstDelay));
        }

        public override void Unsubscribe()
        {
            if (_health is not null)
            {
                _health.OnSuccessfulHitReceived -= RegisterLastReceivedHitTime;
                StopNewestRoutine();
            }

            AbilitySystem.Instance.DeactivateAbility(Target, trigger.AbilityToTrigger);
        }

        private void RegisterLastReceivedHitTime(Hit hit)
        {
            if (hit.ResolvedDamage > 0f)
                LastHitReceived = Time.ExactElapsed;
        }

        /// <summary>Each wait starts from the look before it, so that no part of a frame carries over to the next period.</summary>
        private IEnumerator TriggerAbilityRoutine(float timeWithoutBeingHitOrTrigger)
        {
            while (true)
            {
                var cooldown = trigger._cooldownPerActivation.Get(Level);
                yield return WaitInstruction.GameTime(cooldown - timeWithoutBeingHitOrTrigger);
                timeWithoutBeingHitOrTrigger = (float)(Time.ExactElapsed - LastHitReceived);
                if (cooldown <= timeWithoutBeingHitOrTrigger)
                {
                    timeWithoutBeingHitOrTrigger = 0f;
                    Fire();
                }
            }
        }
    }
}
