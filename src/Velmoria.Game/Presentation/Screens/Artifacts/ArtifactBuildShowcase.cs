namespace Velmoria.Presentation;

/// <summary>Shows the artifacts that a run began with.</summary>
public sealed class ArtifactBuildShowcase : Component
{
    [Authored] private ArtifactPreviewButton _artifactPreviewButton = null!;
    [Authored] private LayoutGroup _layout = null!;
    [Authored] private ArtifactSystem _artifactSystem = null!;

    /// <summary>Adds to whatever is shown already.</summary>
    public void Showcase(IEnumerable<ArtifactSnapshot> snapshots)
    {
        foreach (var snapshot in snapshots)
        {
            if (_artifactSystem.TryGetArtifactByID(snapshot.ArtifactId, out var artifact))
                Instantiate(_artifactPreviewButton, _layout.Transform).Setup(artifact, snapshot.Level);
        }
    }
}
