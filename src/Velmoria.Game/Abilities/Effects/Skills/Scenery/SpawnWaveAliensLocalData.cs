namespace Velmoria.Abilities;

/// <summary>What <see cref="SpawnWaveAliens"/> needs on a target: the spawner that takes its waves.</summary>
public sealed class SpawnWaveAliensLocalData(SpawnWaveAliens ability, Transform target, int level)
    : AbilityLocalData(ability, target, level)
{
    public EnemySpawner EnemySpawner { get; } = EnemySpawner.Instance;
}
