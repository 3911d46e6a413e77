namespace Velmoria.Services;

/// <summary>Shows the best time on the selected stage, unless that stage is untried or already survived.</summary>
public sealed class BestSurvivalTimeLabel : Component
{
    [Authored] private StageSystem _stageSystem = null!;
    [Authored] private LocalizedLabel _label = null!;

    /// <summary>Has the variable "time".</summary>
    [Authored] private LocalizedString _stageBestSurvivalTime = null!;

    protected override void OnEnabled() => _stageSystem.OnStageChanged += ShowFor;

    protected override void OnStarted() => ShowFor(_stageSystem.CurrentStage);

    protected override void OnDisabled() => _stageSystem.OnStageChanged -= ShowFor;

    private void ShowFor(Stage stage)
    {
        var best = GameStatsSaveSystem.Data.BestSurvivedTimes.GetValueOrDefault(stage.Id);
        _label.Label.Enabled = stage.IsEndless || (best >= 1 && best < stage.SecondsDuration);
        _stageBestSurvivalTime.Set("time", $"{best / 60:D2}:{best % 60:D2}");
        _label.Text = _stageBestSurvivalTime;
    }
}
