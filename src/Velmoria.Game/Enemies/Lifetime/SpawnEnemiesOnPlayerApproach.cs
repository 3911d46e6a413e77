/*
 * Adds up the time that the ship spends within _maxDistanceToSpawn, and trades each
 * _spawnDelayPerAlien of it for one alien. ReleaseAlien picks the alien by the stage's rank limit
 * and hands it to the spawner with the current angle. Nothing is counted or released while the
 * player is not spawned.
 */
namespace Velmoria.Enemies;

/// <summary>A nest: while the ship is near, aliens keep appearing around it.</summary>
public sealed class SpawnEnemiesOnPlayerApproach : Component
{
    private const float WaveAliensMinSpawnDistance = 1.1f;
    private const float WaveAliensMaxSpawnDistance = 1.3f;

    [Authored] private AlienWave _alienWave = null!;

    /// <summary>Seconds that the ship must be near for each alien.</summary>
    [Authored] private float _spawnDelayPerAlien = 0.2f;

    /// <summary>Units.</summary>
    [Authored] private float _maxDistanceToSpawn = 1f;

    /// <summary>Measures from <see cref="_surface"/> rather than from the centre.</summary>
    [Authored] private bool _considerDistanceFromSurface = true;

    [Authored] private Collider _surface = null!;

    private SpawnAngles _angles = null!;

    /// <summary>
    /// Seconds not yet spent. They are kept when the ship leaves, so visits of 0.15 and 0.1
    /// together cover a delay of 0.2.
    /// </summary>
    private float _spawnTime;

    protected override void OnStarted() => _angles = SpawnAngles.AllAround();

    protected override void OnFrame()
    {
        if (PlayerSystem.Instance is not { IsPlayerSpawned: true, Player.Tr.Position: var ship })
            return;

        var nearest = _considerDistanceFromSurface ? _surface.ClosestPoint(ship) : Transform.Position;
        if (Vector2.Distance(ship, nearest) <= _maxDistanceToSpawn)
            _spawnTime += Time.Delta;
        if (_spawnTime < _spawnDelayPerAlien)
            return;

        // Subtracts rather than clears, so a long frame's excess counts towards later aliens; a
        // frame releases one at most.
        _spawnTime -= _spawnDelayPerAlien;
        ReleaseAlien();
    }

    private void ReleaseAlien()
    {
        int maxRank = StageSystem.Instance.GetWaveAlienMaxRank();
        // Takes the last match in list order, which is the highest allowed rank when the list
        // ascends by rank.
        if (_alienWave.RankedWaveAliens.FindLast(ranked => ranked.Rank <= maxRank) is not { } eligible)
        {
            Log.Warning("There was no eligible alien to spawn; there should be at least an alien with rank zero!");
            return;
        }

        var alien = new WaveAlien(eligible.Health, _alienWave, eligible.Rank, 0f);
        EnemySpawner.Instance.SpawnWaveAlien(alien, WaveAliensMinSpawnDistance, WaveAliensMaxSpawnDistance, _angles.Current);
        _angles.Advance();
    }
}
