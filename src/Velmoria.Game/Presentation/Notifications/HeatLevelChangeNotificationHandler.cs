/*
 * Waits for the player if none has spawned yet, then follows that player's heat and sends the
 * authored warnings on its changes. The handler's repeat delay keeps a steady stream of changes
 * from repeating a warning.
 */
namespace Velmoria.Presentation;

/// <summary>Warns as the ship heats up.</summary>
public sealed class HeatLevelChangeNotificationHandler : Component
{
    [Authored] private GameplaySystemNotificationHandler _handler = null!;
    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private List<HeatLevelCommunication> _heatLevelCommunications = [];

    private Heat? _heat;

    protected override void OnStarted()
    {
        if (_playerSystem.IsPlayerSpawned)
            Listen(_playerSystem.Player);
        else
            _playerSystem.OnPlayerSpawn += Listen;
    }

    protected override void OnDestroyed()
    {
        _playerSystem.OnPlayerSpawn -= Listen;
        _heat?.OnHeatChanged -= Warn;
    }

    private void Listen(Player player)
    {
        // Only the first spawn is followed, so Warn is subscribed to one Heat.
        _playerSystem.OnPlayerSpawn -= Listen;
        _heat = player.Heat;
        _heat.OnHeatChanged += Warn;
    }

    private void Warn(Heat heat)
    {
        foreach (var communication in _heatLevelCommunications)
        {
            // Each threshold reached is sent, not just the highest: at a ratio of 0.85, warnings
            // set at 0.5 and 0.8 both go to the handler.
            if (communication.HeatLevelRatio <= heat.LevelRatio)
                _handler.Notify(communication.HeatLevelLine.Notification);
        }
    }

    /// <summary>A warning, and the heat from which it is given.</summary>
    public sealed class HeatLevelCommunication
    {
        /// <summary>From 0 to 1.</summary>
        [Authored] public float HeatLevelRatio { get; private set; }

        [Authored] public GameplaySystemNotificationWrapper HeatLevelLine { get; private set; } = null!;
    }
}
