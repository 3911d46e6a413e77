namespace Velmoria.Services;

/// <summary>Opens a promotion once for each player, after a survived match.</summary>
public abstract class PromotionHandler : Component
{
    /// <summary>Real seconds, in which the game-over screen comes up.</summary>
    private const float Delay = 0.2f;

    [Authored] private StageSystem _stageSystem = null!;
    [Authored] private Stage _stage = null!;
    [Authored] private GameOverSystem _gameOverSystem = null!;
    [Authored] private SectionScreen _promotionScreen = null!;

    /// <summary>Kept in the permanent statistics.</summary>
    protected abstract bool HasPromoted { get; set; }

    protected abstract bool IsTriggeredBy(int survivedStageIndex, int ownStageIndex);

    protected override void OnStarted() => _gameOverSystem.OnGameEnded += TryPromote;

    protected override void OnDestroyed() => _gameOverSystem.OnGameEnded -= TryPromote;

    private void TryPromote(bool survived)
    {
        if (survived && !HasPromoted && IsTriggeredBy(_stageSystem.CurrentSelectedStageIndex, _stageSystem.GetStageIndex(_stage)))
            StartRoutine(Promote());
    }

    private IEnumerator Promote()
    {
        yield return Wait.SecondsRealtime(Delay);
        ScreenFlowSystem.Instance.TryOpenSectionScreen(_promotionScreen);
        HasPromoted = true;
        GameStatsSaveSystem.Save();
    }
}
