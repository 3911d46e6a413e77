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

    /// <summary>Seconds, for the planets harvested in this run so far.</summary>
    public float ComputeEffectiveCooldown(LocalData data) => ComputeEffectiveCooldown(data, data.Universe.TotalPlanetsHarvested);

    private float ComputeEffectiveCooldown(LocalData data, int planetsHarvested) => Math.Max(
        _minimumCooldown.Get(data.Level),
        _cooldownPerActivation.Get(data.Level) - _cooldownReducedPerPlanetDepleted.Get(data.Level) * planetsHarvested);

    /// <summary>
    /// Its first cooldown is the whole one, whatever was harvested before; the first firing and every new harvest total bring
    /// in the shortened one.
    /// </summary>
    public sealed class LocalData(TriggerAbilityOvertimeReducedByPlanetsDepleted trigger, Transform target, int level)
        : PeriodicTriggerData(trigger, target, level)
    {
        public Universe Universe { get; } = Universe.Instance;

        public Health? SourceHealth { get; } = target.Get<Health>();

        public override void Subscribe()
        {
            if (SourceHealth is null)
                return;

            ElapsedTime = Math.Max(0f, trigger._cooldownPerActivation.Get(Level) - FirstDelay);
            CurrentCooldown = trigger._cooldownPerActivation.Get(Level);
            StartRoutine(SourceHealth, TriggerAbilityRoutine());
            Universe.OnTotalPlanetHarvestedChange += UpdateCooldown;
        }

        public override void Unsubscribe()
        {
            if (SourceHealth is null)
                return;

            Universe.OnTotalPlanetHarvestedChange -= UpdateCooldown;
            StopNewestRoutine();
        }

        private void UpdateCooldown(int total) => CurrentCooldown = trigger.ComputeEffectiveCooldown(this, total);

        private IEnumerator TriggerAbilityRoutine()
        {
            while (true)
            {
                yield return null;
                if (!CountTowards(CurrentCooldown))
                    continue;

                CurrentCooldown = trigger.ComputeEffectiveCooldown(this);
                Fire();
            }
        }
    }
}
