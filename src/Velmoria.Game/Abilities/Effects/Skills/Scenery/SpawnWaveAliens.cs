namespace Velmoria.Abilities;

/// <summary>Calls in an extra wave of aliens, which then belongs to the spawner.</summary>
public sealed class SpawnWaveAliens : Ability<SpawnWaveAliensLocalData>
{
    [Authored] private Health _alien = null!;

    /// <summary>Gives the aliens their base stats.</summary>
    [Authored] private AlienWave _alienWave = null!;

    [Authored] private int _rank = WaveAlien.NotRanked;
    [Authored] private int _amount;

    /// <summary>Seconds over which they arrive.</summary>
    [Authored] private float _spawnDuration;

    public override SpawnWaveAliensLocalData GetLocalData(Transform target, int level) => new(this, target, level);

    public override DescriptionParams GetDescriptionParams(int level) => new DescriptionParams()
        .Number("amount", _amount, 0)
        .Seconds("duration", _spawnDuration);

    protected override void Activate(SpawnWaveAliensLocalData data)
    {
        var aliens = Enumerable.Range(0, _amount).Select(_ => new WaveAlien(_alien, _alienWave, _rank, 0)).ToList();
        data.EnemySpawner.SpawnWaveAliens(new WaveSpawn(aliens, _spawnDuration, AlienWaveSource.SpecialWave));
    }
}
