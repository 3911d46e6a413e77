namespace Velmoria.Abilities;

/// <summary>Fires at a steady rate while its holder is unharmed. Damage puts the next time off by a whole cooldown.</summary>
public sealed class TriggerAbilityOvertimeIfNotHitted : EventTrigger
{
    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _cooldownPerActivation = new(0f, 0f);

    public override TriggerData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        base.GetDescriptionParams(level).Seconds("cd activation", _cooldownPerActivation.Get(level));

    /// <summary>Counts the time without a damaging hit, from just short of a whole cooldown at activation.</summary>
    private sealed class LocalData(TriggerAbilityOvertimeIfNotHitted trigger, Transform target, int level)
        : PeriodicTriggerData(trigger, target, level)
    {
        private readonly Health? _health = target.Get<Health>();

        public override void Subscribe()
        {
            if (_health is null)
                return;

            _health.OnSuccessfulHitReceived += RegisterLastReceivedHitTime;
            ElapsedTime = Math.Max(0f, trigger._cooldownPerActivation.Get(Level) - FirstDelay);
            StartRoutine(_health, TriggerAbilityRoutine());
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
                ElapsedTime = 0f;
        }

        private IEnumerator TriggerAbilityRoutine()
        {
            while (true)
            {
                yield return null;
                if (CountTowards(trigger._cooldownPerActivation.Get(Level)))
                    Fire();
            }
        }
    }
}
