/*
 * Rewrites the title on each change of stage or language.
 */
namespace Velmoria.Match;

/// <summary>The selected stage's name.</summary>
public sealed class StageTitleLabel : StageDisplay
{
    [Authored] private Label _label = null!;

    protected override void Show(Stage stage) => _label.Text = StageSystem.GetStageTitle(stage);
}
