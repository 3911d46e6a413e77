namespace Velmoria.Abilities;

/// <summary>Fires at a steady rate while its holder is unharmed. Damage puts the next time off by a whole cooldown.</summary>
public sealed class TriggerAbilityOvertimeIfNotHitted : EventTrigger
{
    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _cooldownPerActivation = new(0f, 0f);

    public override TriggerData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        base.GetDescriptionParams(level).Seconds("cd activation", _cooldownPerActivation.Get(level));

    private sealed class LocalData(TriggerAbilityOvertimeIfNotHitted trigger, Transform target, int level)
        : PeriodicTriggerData(trigger, target, level)
    {
        private readonly Health? _health = target.Get<Health>();

        protected override Component? Host => _health;

        protected override float ComputeEffectiveCooldown() => trigger._cooldownPerActivation.Get(Level);

        public override void Subscribe()
        {
            base.Subscribe();
            _health?.OnSuccessfulHitReceived += RegisterLastReceivedHitTime;
        }

        public override void Unsubscribe()
        {
            base.Unsubscribe();
            _health?.OnSuccessfulHitReceived -= RegisterLastReceivedHitTime;
            AbilitySystem.Instance.DeactivateAbility(Target, trigger.AbilityToTrigger);
        }

        private void RegisterLastReceivedHitTime(Hit hit)
        {
            if (hit.ResolvedDamage > 0f)
                ElapsedTime = 0f;
        }
    }
}
