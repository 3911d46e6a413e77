namespace Velmoria.Presentation;

/// <summary>Says why the selected stage cannot be played. It shows only while that is so.</summary>
public sealed class LockedStageMessage : StageDisplay
{
    [Authored] private LocalizedString _beatPreviousStageMessage = new();
    [Authored] private Label _label = null!;

    protected override void Show(Stage stage)
    {
        Object.SetActive(!StageSystem.IsStageUnlocked(stage, out _));
        _label.Text = _beatPreviousStageMessage.Resolve();
    }
}
