namespace Velmoria.Enemies;

/// <summary>What a saved run keeps of the waves.</summary>
[Saved]
public sealed class EnemySpawnerState
{
    public int DefeatedMidWaves { get; set; }
}
