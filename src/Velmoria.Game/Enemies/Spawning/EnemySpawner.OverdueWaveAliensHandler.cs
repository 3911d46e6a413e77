/*
 * Queues the aliens that SpawnWaveAliensRoutine could not place at the cap, first in, first out,
 * and later passes them to the same SpawnWaveAlien. BeginSpawningWaves starts the endless routine
 * that empties the queue.
 */
namespace Velmoria.Enemies;

public sealed partial class EnemySpawner
{
    /// <summary>The aliens that the cap held back. They come one at a time as room is made, and belong to no wave.</summary>
    private sealed class OverdueWaveAliensHandler(EnemySpawner enemySpawner)
    {
        private const float ReleaseInterval = 0.02f;

        private readonly Queue<WaveAlienToSpawnOverdue> _waveAlienToSpawnOverdue = new();

        public void AddOverdueAlien(WaveAlien alien, float min, float max, float angle) =>
            _waveAlienToSpawnOverdue.Enqueue(new(alien, min, max, angle));

        public IEnumerator SpawnWaveAliensOverdueRoutine()
        {
            while (true)
            {
                yield return Wait.Seconds(ReleaseInterval);
                // The cap is tested first, so a full field leaves the queue untouched.
                if (!enemySpawner.IsAtCapacity && _waveAlienToSpawnOverdue.TryDequeue(out var next))
                {
                    enemySpawner.SpawnWaveAlien(
                        next.Alien, next.WaveAliensMinSpawnDistance, next.WaveAliensMaxSpawnDistance, next.Angle);
                }
            }
        }

        /// <summary>
        /// Keeps the range and the angle in radians, not a point: SpawnWaveAlien works that out on
        /// release, from where the ship is then.
        /// </summary>
        private readonly record struct WaveAlienToSpawnOverdue(
            WaveAlien Alien, float WaveAliensMinSpawnDistance, float WaveAliensMaxSpawnDistance, float Angle);
    }
}
