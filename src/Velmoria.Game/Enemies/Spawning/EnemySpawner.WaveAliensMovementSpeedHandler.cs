/*
 * Gives each wave alien a speed bonus that grows by the frame, and through the size of its table
 * tells IsAtCapacity how full the field is. DecorateWaveAlien enters an alien after its rank and
 * enhancements have set its base speed. Disposal takes it out again, which lets the overdue queue
 * release another.
 */
namespace Velmoria.Enemies;

public sealed partial class EnemySpawner
{
    /// <summary>Makes wave aliens faster the longer they live. Its table is also the count of live wave aliens.</summary>
    private sealed class WaveAliensMovementSpeedHandler
    {
        private readonly Dictionary<Health, SpeedBuffedWaveAlien> _speedBuffedWaveAliens = new(500);

        // Made once, so that leaving does not make another.
        private Action<Health>? _remove;

        public int SpeedBuffedWaveAliensCount => _speedBuffedWaveAliens.Count;

        public void Add(Health health, Stat speed, float percentagePerSecond, BoidMovement? boid)
        {
            var alien = boid is null
                ? new SpeedBuffedWaveAlien(percentagePerSecond)
                : new SpeedBuffedBoidWaveAlien(percentagePerSecond, boid);
            // Throws if the alien is already listed, before a second modifier or handler is
            // attached.
            _speedBuffedWaveAliens.Add(health, alien);
            speed.AddModifier(alien.Buff);
            health.OnDisposed += _remove ??= RemoveAlienFromSpeedBuffedAliens;
        }

        public IEnumerator BuffWaveAliensSpeedOvertimeRoutine()
        {
            while (true)
            {
                yield return null;
                // IncrementSpeed must not lead to a spawn: a dictionary that gains an entry while
                // it is enumerated throws.
                foreach (var alien in _speedBuffedWaveAliens.Values)
                    alien.IncrementSpeed(Time.Delta);
            }
        }

        private void RemoveAlienFromSpeedBuffedAliens(Health health)
        {
            health.OnDisposed -= _remove ??= RemoveAlienFromSpeedBuffedAliens;
            _speedBuffedWaveAliens.Remove(health);
        }

        private class SpeedBuffedWaveAlien(float speedPercentageBuffPerSecond)
        {
            public StatModifier Buff { get; } = new(StatModifier.Kind.MultiplierAdd);

            /// <summary>
            /// Percent becomes a fraction: at 2 a second, ten seconds add 0.2, whatever the frame
            /// rate.
            /// </summary>
            public virtual void IncrementSpeed(float deltaTime) => Buff.Value += speedPercentageBuffPerSecond / 100f * deltaTime;
        }

        /// <summary>A boid also accelerates harder, or it would swing ever wider round its target.</summary>
        private sealed class SpeedBuffedBoidWaveAlien(float speedPercentageBuffPerSecond, BoidMovement boidMovement)
            : SpeedBuffedWaveAlien(speedPercentageBuffPerSecond)
        {
            public override void IncrementSpeed(float deltaTime)
            {
                base.IncrementSpeed(deltaTime);
                // Runs after the base call to use this frame's bonus: at 0.25 the multiplier is 1
                // / 1.25 = 0.8.
                boidMovement.FullSpeedMaxTimeMultiplier = 1f / (1f + Buff.Value);
            }
        }
    }
}
