namespace Velmoria.Match;

/// <summary>Puts a wreck beside the ship, to try its repair.</summary>
public sealed class BrokenAllyTester : Component
{
    /// <summary>Units.</summary>
    [Authored] private Vector2 _offsetFromPlayer;

    [Authored] private UniverseConfiguration _universeConfiguration = null!;
    [Authored] private SpawnFormation? _allyToSpawn;
    [Authored] private BrokenAllyEvent _brokenAllyEvent = null!;
    [Authored] private PlayerSystem _playerSystem = null!;

    private BrokenAllyHandler _handler = null!;
    private int _index;

    public void Test()
    {
        if (!_playerSystem.IsPlayerSpawned)
            Log.Warning("Can test only with player alive!");
        else if (_allyToSpawn is null)
            Log.Warning("The ally to spawn has not been set!");
        else if (!_brokenAllyEvent.BrokenAllySpawns.Exists(spawn => spawn.SpawnFormation == _allyToSpawn))
            Log.Warning("Missing broken ally in universe composition");
        else
            Spawn(_allyToSpawn);
    }

    // It belongs to no planetary system, so its repairs go into a state that is never saved.
    protected override void OnStarted() =>
        _handler = new BrokenAllyHandler(_brokenAllyEvent, Transform, new PlanetarySystemState(), _universeConfiguration);

    // The offset is only the spawn data's centre: the wreck itself lies where the ship is.
    private void Spawn(SpawnFormation ally) => _handler.SpawnBrokenAlly(
        new(++_index, new Random(Rng.NextSeed()), _offsetFromPlayer) { BrokenAllySpawnFormation = ally },
        _playerSystem.Player.Transform.Position);
}
