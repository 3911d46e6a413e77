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

    /// <summary>
    /// Its first cooldown is the whole one, whatever was harvested before; the first firing and every new harvest total bring
    /// in the shortened one.
    /// </summary>
    private sealed class LocalData(TriggerAbilityOvertimeReducedByPlanetsDepleted trigger, Transform target, int level)
        : PeriodicTriggerData(trigger, target, level)
    {
        private readonly Universe _universe = Universe.Instance;

        public Health? SourceHealth { get; } = target.Get<Health>();

        public override void Subscribe()
        {
            if (SourceHealth is null)
                return;

            ElapsedTime = Math.Max(0f, trigger._cooldownPerActivation.Get(Level) - FirstDelay);
            CurrentCooldown = trigger._cooldownPerActivation.Get(Level);
            StartRoutine(SourceHealth, TriggerAbilityRoutine());
            _universe.OnTotalPlanetHarvestedChange += UpdateCooldown;
        }

        public override void Unsubscribe()
        {
            if (SourceHealth is null)
                return;

            _universe.OnTotalPlanetHarvestedChange -= UpdateCooldown;
            StopNewestRoutine();
        }

        /// <summary>Seconds, for the planets harvested in this run so far.</summary>
        public float ComputeEffectiveCooldown() => ComputeEffectiveCooldown(_universe.TotalPlanetsHarvested);

        private float ComputeEffectiveCooldown(int planetsHarvested) => Math.Max(
            trigger._minimumCooldown.Get(Level),
            trigger._cooldownPerActivation.Get(Level) - trigger._cooldownReducedPerPlanetDepleted.Get(Level) * planetsHarvested);

        private void UpdateCooldown(int total) => CurrentCooldown = ComputeEffectiveCooldown(total);

        private IEnumerator TriggerAbilityRoutine()
        {
            while (true)
            {
                yield return null;
                if (!CountTowards(CurrentCooldown))
                    continue;

                CurrentCooldown = ComputeEffectiveCooldown();
                Fire();
            }
        }
    }
}
