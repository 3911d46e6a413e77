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

        protected override Component? Host => _stats;

        protected override float ComputeEffectiveCooldown() => Math.Max(
            trigger._minimumCooldown.Get(Level),
            trigger._cdPerActivation.Get(Level)
            - trigger._cooldownReductionPerStat.Get(Level) * _stats!.FetchValue(trigger._statAttribute));

        protected override bool IsClockRunning =>
            !trigger._advanceTimeOnlyWhenTargetsAvailable || FindsTargets(trigger._targetsSelector!, trigger._minTargets);
    }
}
