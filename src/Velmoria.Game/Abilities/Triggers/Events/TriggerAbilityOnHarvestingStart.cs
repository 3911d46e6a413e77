/*
 * Fires on harvest starts, but not again until a cooldown set by level has passed. The local data
 * keeps the time of its last firing, and both Subscribe and Unsubscribe clear it, so the first
 * harvest after an activation is not held back.
 */
namespace Velmoria.Abilities;

/// <summary>Fires when the harvest of a planet begins.</summary>
public sealed class TriggerAbilityOnHarvestingStart : EventTrigger
{
    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _activationCooldown = new(5f, 0f);

    public override TriggerData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        base.GetDescriptionParams(level).Seconds("trigger cd", _activationCooldown.Get(level));

    private sealed class LocalData(TriggerAbilityOnHarvestingStart trigger, Transform target, int level)
        : TriggerData(trigger, target, level)
    {
        private readonly PlanetResourceHarvesting _harvesting = PlanetResourceHarvesting.Instance;

        /// <summary>Game-clock seconds.</summary>
        public double LastSpawnTime { get; private set; } = double.NegativeInfinity;

        public override void Subscribe()
        {
            // A further activation while already listening also ends a running cooldown.
            LastSpawnTime = double.NegativeInfinity;
            _harvesting.OnGatherBegin += TryTriggerAbility;
        }

        public override void Unsubscribe()
        {
            LastSpawnTime = double.NegativeInfinity;
            _harvesting.OnGatherBegin -= TryTriggerAbility;
        }

        private void TryTriggerAbility(Planet planet, bool isPerfectLanding)
        {
            // At the default 5 seconds, after a firing at 12 a harvest at 15 is skipped and leaves
            // the time alone, so one at 18 fires.
            if (!HasCooledDown(LastSpawnTime, trigger._activationCooldown))
                return;

            // Set before Fire, so that a harvest start raised from within it already meets the
            // cooldown.
            LastSpawnTime = Time.ExactElapsed;
            Fire();
        }
    }
}
