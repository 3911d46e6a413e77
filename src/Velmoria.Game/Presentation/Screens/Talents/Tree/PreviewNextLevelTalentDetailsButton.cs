namespace Velmoria.Presentation;

/// <summary>Steps the details panel through a talent's higher levels, and then back to its own.</summary>
public sealed class PreviewNextLevelTalentDetailsButton : Component, IClickHandler
{
    [Authored] private TalentDetailsPanel _talentDetailsPanel = null!;
    [Authored] private TalentSystem _talentSystem = null!;

    private int _previewLevel;

    public void ResetPreview()
    {
        // A talent that is not taken already shows its first level.
        if (_talentDetailsPanel.CurrentlySelectedTalentIcon is { } icon)
            _previewLevel = Math.Max(_talentSystem.GetTalentVisualLevel(icon.TalentNodeRepresented) + 1, 2);
    }

    public void PreviewNextLevel()
    {
        if (_talentDetailsPanel.CurrentlySelectedTalentIcon is not { } icon)
            return;

        if (_previewLevel > _talentSystem.GetTalentVisualMaxLevel(icon.TalentNodeRepresented))
            _talentDetailsPanel.ShowDetailsCurrentLevel(icon);
        else
            _talentDetailsPanel.ShowDetailsForSpecificLevel(icon, _previewLevel++);
    }

    public void OnClick(PointerEvent pointer) => PreviewNextLevel();
}
