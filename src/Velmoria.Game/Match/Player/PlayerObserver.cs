namespace Velmoria.Match;

/// <summary>A component that attaches itself to the ship: at once if there is one, else when it spawns.</summary>
public abstract class PlayerObserver : Component
{
    [Authored] private PlayerSystem _playerSystem = null!;

    private Player? _player;

    protected abstract void Bind(Player player);

    /// <summary>Undoes <see cref="Bind"/>.</summary>
    protected abstract void Unbind(Player player);

    protected override void OnEnabled()
    {
        _playerSystem.OnPlayerSpawn += Observe;
        if (_playerSystem.IsPlayerSpawned)
            Observe(_playerSystem.Player);
    }

    protected override void OnDisabled()
    {
        _playerSystem.OnPlayerSpawn -= Observe;
        Observe(null);
    }

    private void Observe(Player? player)
    {
        if (_player is not null)
            Unbind(_player);

        _player = player;
        if (player is not null)
            Bind(player);
    }
}
