namespace Velmoria.Enemies;

/// <summary>A marker for an object on which spawns are tried out.</summary>
public sealed class TestEnemySpawner : Component;
