namespace Velmoria.Abilities;

/// <summary>Fires again and again, the more often the more planets were harvested in this run.</summary>
public sealed class TriggerAbilityOvertimeReducedByPlanetsDepleted : EventTrigger
{
    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _cooldownPerActivation = new(20f, 0f);

    /// <summary>Seconds for each planet.</summary>
    [Authored] private LevelFloat _cooldownReducedPerPlanetDepleted = new(1f, 0f);

    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _minimumCooldown = new(2f, 0f);

    public override TriggerData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        base.GetDescriptionParams(level)
            .Seconds("cd activation", _cooldownPerActivation.Get(level))
            .Seconds("cd reduction", _cooldownReducedPerPlanetDepleted.Get(level))
            .Seconds("min cd", _minimumCooldown.Get(level));

    private sealed class LocalData(TriggerAbilityOvertimeReducedByPlanetsDepleted trigger, Transform target, int level)
        : PeriodicTriggerData(trigger, target, level)
    {
        private readonly Universe _universe = Universe.Instance;

        protected override Component? Host => Target.Get<Health>();

        protected override float ComputeEffectiveCooldown() => Math.Max(
            trigger._minimumCooldown.Get(Level),
            trigger._cooldownPerActivation.Get(Level)
            - trigger._cooldownReducedPerPlanetDepleted.Get(Level) * _universe.TotalPlanetsHarvested);
    }
}
