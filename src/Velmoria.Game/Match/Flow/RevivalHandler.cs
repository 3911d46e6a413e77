namespace Velmoria.Match;

/// <summary>
/// Brings the destroyed ship back, from the stock of revivals or when the clock allows, or else ends the match.
/// </summary>
public sealed class RevivalHandler : Component
{
    /// <summary>Just enough to make idle aliens turn to the ship again.</summary>
    private const float RevivalTaunt = 0.01f;

    [Authored] private ItemSystem _itemSystem = null!;
    [Authored] private GameSessionTimeCounter _gameSessionTimeCounter = null!;
    [Authored] private GameSessionSaveSystem _gameSessionSaveSystem = null!;
    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private Ability _revivalAbility = null!;

    /// <summary>Match seconds before the first timed revival.</summary>
    [Authored] private float _initialRevivalTime = 60f;

    /// <summary>Match seconds between timed revivals.</summary>
    [Authored] private float _subsequentRevivalTime = 600f;

    /// <summary>The share of its maximum hit points that the ship returns with.</summary>
    [Authored] private float _hpPercentageOnRevival = 0.5f;

    /// <summary>Seconds of game time.</summary>
    [Authored] private float _delayBeforeRevival = 2f;

    private Routine? _revivalRoutine;

    public event Action<Player>? OnPlayerRevived;

    private GameSessionSaveSystem.GameSessionSave Session => _gameSessionSaveSystem.Data;

    /// <summary>Whether a timed revival is allowed now.</summary>
    public bool IsReviveAllowed()
    {
        var last = Session.LastRevivalMatchTime;
        var threshold = last.ApproximatelyEquals(0f, 0.001f) ? _initialRevivalTime : last + _subsequentRevivalTime;
        return _gameSessionTimeCounter.MatchElapsedSeconds >= threshold;
    }

    public void TryRevival()
    {
        StopRoutine(_revivalRoutine);
        _revivalRoutine = StartRoutine(ReviveOrEnd(_playerSystem.Player));
    }

    public bool TryToRevivePlayer()
    {
        var isFromStock = Session.Revivals > 0;
        if (!isFromStock && !IsReviveAllowed())
            return false;

        if (isFromStock)
            Session.Revivals--;
        RevivePlayer(timed: !isFromStock);
        return true;
    }

    public void RevivePlayer(bool timed)
    {
        var player = _playerSystem.Player;
        if (timed)
            Session.LastRevivalMatchTime = _gameSessionTimeCounter.MatchElapsedSeconds;

        Restore(player, _hpPercentageOnRevival);
        _itemSystem.ResetActiveItemsCooldowns();
        Wake(player);
        foreach (var enemy in EnemySpawner.Instance.CurrentEnemies)
            enemy.Get<Aggro>()?.AddTauntValue(player.Health, RevivalTaunt);

        AbilitySystem.Instance.ActivateAbility(player.Transform, _revivalAbility, 0);
        player.Get<EntityShaderHandler>()?.SetDamagedState(false);
        OnPlayerRevived?.Invoke(player);
    }

    protected override void OnStarted() => StartRoutine(WatchPlayer());

    private static void Restore(Player player, float hpShare)
    {
        player.Health.IsDead = false;
        player.Health.Hp = player.Health.MaxHp.Value * hpShare;
        player.Skills.RechargeAllSkills(1f, Skills.SkillChargeKind.AllChargesPercentage);
    }

    private static void Wake(Player player)
    {
        player.Rb.Type = BodyType.Dynamic;
        player.Heat.Level = 0f;
        player.Shooter.Resume();
        player.Movement.Resume();
        player.Sr.Enabled = true;
    }

    private IEnumerator WatchPlayer()
    {
        while (!_playerSystem.IsPlayerSpawned)
            yield return null;

        // The same ship is revived each time, and it goes with the scene.
        _playerSystem.Player.OnPlayerDisposed += TryRevival;
    }

    private IEnumerator ReviveOrEnd(Player player)
    {
        yield return Wait.Seconds(_delayBeforeRevival);

        // The ship can fall in the moment in which the wormhole takes it.
        if (GameManager.Instance.CurrentGameState == GameManager.GameState.Gameplay && !TryToRevivePlayer())
            GameOverSystem.Instance.ShowGameOverFrame(player);
    }
}
