namespace Velmoria.Match;

/// <summary>Ends a timed stage: time freezes, and a wormhole opens and takes the ship away.</summary>
public sealed class TimeLimitReachHandler : Component
{
    [Authored] private AbilitySystem _abilitySystem = null!;
    [Authored] private GameSessionTimeCounter _gameSessionTimeCounter = null!;
    [Authored] private PlayerSystem _playerSystem = null!;
    [Authored] private GameOverSystem _gameOverSystem = null!;

    /// <summary>It runs on real time, and calls <see cref="BossEncounterWormhole.FinalTransition"/>.</summary>
    [Authored] private Animator _endStageWormhole = null!;

    /// <summary>Clears the area around the ship.</summary>
    [Authored] private Ability _clearAoe = null!;

    public void FinalTransition()
    {
        var player = _playerSystem.Player;
        TimeSystem.Instance.UnfreezeTime();
        _abilitySystem.ActivateAbility(player.Transform, _clearAoe, 0);
        player.Health.InvincibilityStacks++;
        _gameOverSystem.ShowSurvivalFrame();
    }

    public void TimeLimitReached()
    {
        TimeSystem.Instance.FreezeTime();
        _endStageWormhole.Transform.Position = _playerSystem.Player.Rb.Position;
        _endStageWormhole.Object.SetActive(true);
    }

    protected override void OnStarted()
    {
        _endStageWormhole.Object.SetActive(false);
        _gameSessionTimeCounter.OnTimeLimitReach += TimeLimitReached;
    }

    protected override void OnDestroyed() => _gameSessionTimeCounter.OnTimeLimitReach -= TimeLimitReached;
}
