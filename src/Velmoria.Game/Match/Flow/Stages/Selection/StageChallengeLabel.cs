namespace Velmoria.Match;

/// <summary>What it takes to beat the selected stage.</summary>
public sealed class StageChallengeLabel : StageDisplay
{
    [Authored] private Label _label = null!;

    /// <summary>Has the variable "minutes".</summary>
    [Authored] private LocalizedString _normalStageChallenge = new();

    [Authored] private LocalizedString _endlessStageChallenge = new();

    protected override void Show(Stage stage)
    {
        _normalStageChallenge.Set("minutes", stage.MinutesDuration * stage.Repetitions);
        _label.Text = (stage.IsEndless ? _endlessStageChallenge : _normalStageChallenge).Resolve();
    }
}
