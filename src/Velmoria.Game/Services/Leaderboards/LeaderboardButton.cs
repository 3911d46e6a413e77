namespace Velmoria.Services;

/// <summary>Shows its object only while the selected stage is endless.</summary>
public sealed class LeaderboardButton : Component
{
    [Authored] private StageSystem _stageSystem = null!;

    protected override void OnStarted()
    {
        _stageSystem.OnStageChanged += ShowFor;
        ShowFor(_stageSystem.CurrentStage);
    }

    protected override void OnDestroyed() => _stageSystem.OnStageChanged -= ShowFor;

    private void ShowFor(Stage stage) => Object.SetActive(stage.IsEndless);
}
