namespace Velmoria.Presentation;

/// <summary>An artifact of the run, at the level with which the run began.</summary>
public sealed class ArtifactPreviewButton() : MetaItemPreviewButton(detailsPanelOffset: -2f)
{
    [Authored] private Label _level = null!;

    private Artifact _artifact = null!;
    private int _artifactEffectiveLevel;

    protected override string Description => _artifact.Ability.GetFormattedDescription(_artifactEffectiveLevel);

    public void Setup(Artifact artifact, int level)
    {
        _artifact = artifact;
        _artifactEffectiveLevel = level;
        _level.Text = ArtifactSystem.IsArtifactMaxed(artifact, level) ? "MAX" : $"{level + 1}";
        Show(artifact);
    }
}
