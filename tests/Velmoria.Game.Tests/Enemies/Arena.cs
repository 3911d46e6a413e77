namespace Velmoria.Game.Tests;

/// <summary>Puts aliens around the ship of a quiet match.</summary>
internal static class Arena
{
    public static EnemySpawner Spawner => EnemySpawner.Instance;

    public static Vector2 Ship => Staging.Player.Rb.Position;

    /// <summary>A quiet match whose ship stays put, holds its fire and cannot be hurt.</summary>
    public static GameRun Begin(string yaml = "", int stage = 1)
    {
        var run = GameRun.InQuietMatch(stage, yaml: yaml);
        Staging.PinShip();
        return run;
    }

    /// <summary>No scene: only the given content, and what the game needs in order to launch.</summary>
    public static TestRun Bare(string yaml) =>
        new(ContentSource.FromText(yaml).With(File.ReadAllText($"{TestRun.ContentFolder}/settings/save-keys.yaml"), "keys.yaml"));

    /// <summary>Spawns an alien at once, without its entrance, at an offset from the ship.</summary>
    public static Health Place(string id, Vector2 offset, float rotation = 0f) =>
        Place(Content.Load<Health>(id), offset, rotation);

    public static Health Place(Health template, Vector2 offset, float rotation = 0f)
    {
        var alien = EntitySpawner.Instance.SpawnEntity(template, Ship + offset, rotation);
        if (alien.Get<SleepyWaveAlien>() is null)
            Spawner.DecorateUnrankedAlien(alien, Content.Load<BoidsGroupBehaviour>("flock"));
        return alien;
    }

    /// <summary>Content that replaces a sprite with one that is too large to shatter.</summary>
    public static string Oversized(string id) =>
        $"{id}: !Sprite\n  pixels: |{string.Concat(Enumerable.Repeat($"\n    {new string('7', 50)}", 50))}\n";

    public static WaveAlienState MachineOf(Health alien) => alien.Require<StateMachineAlienMovement>().StateMachine;

    /// <summary>Collects every entity that is spawned from now on.</summary>
    public static List<Health> WatchSpawns()
    {
        List<Health> spawned = [];
        EntitySpawner.Instance.OnEntitySpawned += spawned.Add;
        return spawned;
    }

    public static void DisposeEnemies() => Spawner.CurrentEnemies.ToList().ForEach(enemy => enemy.Dispose());
}
