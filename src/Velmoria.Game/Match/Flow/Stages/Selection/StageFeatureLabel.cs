/*
 * Joins a prefix and the stage's description into one line of text, resolved anew on each change
 * of stage or language.
 */
namespace Velmoria.Match;

/// <summary>What the selected stage brings, or its twist.</summary>
public sealed class StageFeatureLabel : StageDisplay
{
    [Authored] private Label _label = null!;
    [Authored] private LocalizedString _new = new();
    [Authored] private LocalizedString _twist = new();

    protected override void Show(Stage stage)
    {
        // One specific feature is enough to make it a twist, even beside additive ones.
        var prefix = stage.SpecificStageFeatures.Count == 0
            ? _new.Resolve().ToUpperInvariant()
            : $"<color=yellow>{_twist.Resolve().ToUpperInvariant()}</color>";
        _label.Text = $"{prefix}: {stage.Description.Resolve()}";
    }
}
