/*
 * Listens to the landing event of the holder's PlanetLanding and fires when the quality of the
 * landing and the cooldown both allow. Each LocalData keeps the time of its last firing, and a
 * holder without PlanetLanding never fires.
 */
namespace Velmoria.Abilities;

/// <summary>Fires when its holder lands on a planet.</summary>
public sealed class TriggerAbilityOnLanding : EventTrigger
{
    /// <summary>Seconds.</summary>
    [Authored] private LevelFloat _activationCooldown = new(5f, 0f);
    [Authored] private bool _triggerOnlyOnPerfectLanding;

    public override TriggerData GetLocalData(Transform target, int level) => new LocalData(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) =>
        base.GetDescriptionParams(level)
            .Seconds("cd", _activationCooldown.Get(level))
            .With("perfect-landing", _triggerOnlyOnPerfectLanding);

    private sealed class LocalData(TriggerAbilityOnLanding trigger, Transform target, int level)
        : TriggerData(trigger, target, level)
    {
        private readonly PlanetLanding? _landing = target.Get<PlanetLanding>();

        /// <summary>Game-clock seconds.</summary>
        public double LastSpawnTime { get; private set; } = double.NegativeInfinity;

        public override void Subscribe()
        {
            // Lets the first landing after a new subscription fire, whatever cooldown was still
            // running.
            LastSpawnTime = double.NegativeInfinity;
            _landing?.OnPlanetLanding += TryTriggerAbility;
        }

        public override void Unsubscribe() => _landing?.OnPlanetLanding -= TryTriggerAbility;

        private void TryTriggerAbility(SceneObject lander, Planet planet, bool isPerfect)
        {
            // A landing turned away here does not touch the clock. With a cooldown of 5, a landing
            // at second 10 fires, one at 13 is ignored, and one at 16 fires because the count
            // still runs from 10.
            if ((!isPerfect && trigger._triggerOnlyOnPerfectLanding) || !HasCooledDown(LastSpawnTime, trigger._activationCooldown))
                return;

            LastSpawnTime = Time.ExactElapsed;
            Fire();
        }
    }
}
