namespace Velmoria.Abilities;

/// <summary>Fires again and again, the more often the higher one of its holder's stats is.</summary>
public sealed class TriggerAbilityOvertimeReducedByStat : EventTrigger
{
    [Authored] private StatAttribute _statAttribute = StatAttribute.RangedDamage;

    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _cdPerActivation = new(20f, 0f);

    /// <summary>Seconds for each point of the stat.</summary>
    [Authored] private LevelFloat _cooldownReductionPerStat = new(1f, 0f);

    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _minimumCooldown = new(2f, 0f);
    [Authored] private bool _advanceTimeOnlyWhenTargetsAvailable;
    [Authored] private Selector? _targetsSelector;

    /// <summary>The clock stands still while the selector finds fewer.</summary>
    [Authored] private int _minTargets;

    public override TriggerData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        base.GetDescriptionParams(level)
            .Seconds("cd activation", _cdPerActivation.Get(level))
            .Seconds("cd reduction", _cooldownReductionPerStat.Get(level))
            .Seconds("min cd", _minimumCooldown.Get(level));

    private sealed class LocalData(TriggerAbilityOvertimeReducedByStat trigger, Transform target, int level)
        : PeriodicTriggerData(trigger, target, level)
    {
        private readonly Stats? _stats = target.Get<Stats>();

        public override void Subscribe()
        {
            if (_stats is null)
                return;

            ElapsedTime = Math.Max(0f, ComputeEffectiveCooldown() - FirstDelay);
            StartRoutine(_stats, TriggerAbilityOvertimeRoutine());
        }

        public override void Unsubscribe()
        {
            if (_stats is not null)
                StopNewestRoutine();
        }

        /// <summary>Seconds, for the stat's value now.</summary>
        public float ComputeEffectiveCooldown() => Math.Max(
            trigger._minimumCooldown.Get(Level),
            trigger._cdPerActivation.Get(Level) - _stats!.FetchValue(trigger._statAttribute) * trigger._cooldownReductionPerStat.Get(Level));

        private IEnumerator TriggerAbilityOvertimeRoutine()
        {
            while (true)
            {
                yield return null;
                if (trigger._advanceTimeOnlyWhenTargetsAvailable && !FindsTargets(trigger._targetsSelector!, trigger._minTargets))
                    continue;

                if (CountTowards(ComputeEffectiveCooldown()))
                    Fire();
            }
        }
    }
}
