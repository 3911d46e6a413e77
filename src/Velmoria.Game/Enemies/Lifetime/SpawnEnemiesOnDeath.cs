namespace Velmoria.Enemies;

/// <summary>Splits into enemies. They join no flock, so they need another mover.</summary>
public sealed class SpawnEnemiesOnDeath : SpawnFormationOnDeath
{
    protected override void Adopt(Health spawned) => EnemySpawner.Instance.DecorateEnemy(spawned);
}
