/*
 * Runs a routine on the holder's Skills that fires when the clock reaches the cooldown in force.
 * Each energy gain lowers that cooldown but not the clock, and each firing makes it whole again.
 * The clock and the cooldown live in the LocalData, so all activations on it share them. Without
 * Skills, nothing is subscribed or started.
 */
namespace Velmoria.Abilities;

/// <summary>Fires again and again. Energy gained by a skill brings the next time closer.</summary>
public sealed class TriggerAbilityOvertimeReducedByEnergyGain : EventTrigger
{
    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _cdPerActivation = new(20f, 0f);

    /// <summary>Seconds for each unit of energy.</summary>
    [Authored] private LevelFloat _cdReductionPerEnergyGain = new(1f, 0f);

    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _minCd = new(2f, 0f);

    public override TriggerData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        base.GetDescriptionParams(level)
            .Seconds("cd activation", _cdPerActivation.Get(level))
            .Seconds("cd reduction", _cdReductionPerEnergyGain.Get(level))
            .Seconds("min cd", _minCd.Get(level));

    private sealed class LocalData(TriggerAbilityOvertimeReducedByEnergyGain trigger, Transform target, int level)
        : PeriodicTriggerData(trigger, target, level)
    {
        private readonly Skills? _skills = target.Get<Skills>();

        public override void Subscribe()
        {
            if (_skills is null)
                return;

            // The clock begins 0.01 seconds short of the whole cooldown, 19.99 for 20, so the
            // first firing comes almost at once.
            ElapsedTime = Math.Max(0f, trigger._cdPerActivation.Get(Level) - FirstDelay);
            CurrentCooldown = trigger._cdPerActivation.Get(Level);
            StartRoutine(_skills, TriggerAbilityOvertimeRoutine(trigger._cdPerActivation));
            foreach (var skill in _skills.SkillContainers)
                skill.OnEnergyIncrement += DecreaseCurrentCooldown;
        }

        public override void Unsubscribe()
        {
            if (_skills is null)
                return;

            foreach (var skill in _skills.SkillContainers)
                skill.OnEnergyIncrement -= DecreaseCurrentCooldown;
            StopNewestRoutine();
        }

        /// <summary>
        /// With 20 seconds, 1 per unit and a minimum of 2, a gain of 5 leaves 15, and a gain of 30
        /// stops at 2. If the clock already stands at 16 when the cooldown drops to 15, the next
        /// frame fires and about 1 second carries over.
        /// </summary>
        private void DecreaseCurrentCooldown(float gained) =>
            ShortenCurrentCooldown(trigger._cdReductionPerEnergyGain, trigger._minCd, gained);
    }
}
