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

    /// <summary>Seconds, for the stat's value now. A holder without stats has the whole cooldown.</summary>
    public float ComputeEffectiveCooldown(LocalData data)
    {
        var shortening = (data.Stats?.FetchValue(_statAttribute) ?? 0f) * _cooldownReductionPerStat.Get(data.Level);
        return Math.Max(_minimumCooldown.Get(data.Level), _cdPerActivation.Get(data.Level) - shortening);
    }

    /// <summary>The clock of one holder, whose stat shortens the cooldown.</summary>
    public sealed class LocalData(TriggerAbilityOvertimeReducedByStat trigger, Transform target, int level)
        : PeriodicTriggerData(trigger, target, level)
    {
        public Stats? Stats { get; } = target.Get<Stats>();

        public override void Subscribe()
        {
            if (Stats is null)
                return;

            ElapsedTime = Math.Max(0f, trigger.ComputeEffectiveCooldown(this) - FirstDelay);
            StartRoutine(Stats, TriggerAbilityOvertimeRoutine());
        }

        public override void Unsubscribe()
        {
            if (Stats is not null)
                StopNewestRoutine();
        }

        private IEnumerator TriggerAbilityOvertimeRoutine()
        {
            while (true)
            {
                yield return null;
                if (trigger._advanceTimeOnlyWhenTargetsAvailable && !FindsTargets(trigger._targetsSelector!, trigger._minTargets))
                    continue;

                if (CountTowards(trigger.ComputeEffectiveCooldown(this)))
                    Fire();
            }
        }
    }
}
