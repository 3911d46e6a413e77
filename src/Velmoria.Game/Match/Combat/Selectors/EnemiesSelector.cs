/*
 * Copies the transforms of the spawner's current enemies in list order, cut off at the array's
 * length, whatever the source's position.
 */
namespace Velmoria.Match;

/// <summary>Every alien.</summary>
public sealed class EnemiesSelector : Selector
{
    public override int SelectEntities(Transform source, Transform[] results)
    {
        var enemies = EnemySpawner.Instance.CurrentEnemies;
        var count = Math.Min(enemies.Count, results.Length);
        for (var i = 0; i < count; i++)
            results[i] = enemies[i].Transform;
        return count;
    }
}
