namespace Velmoria.Presentation;

/// <summary>The grid of the artifacts that are not equipped.</summary>
public sealed class UnequippedArtifactLayout : MetaItemGrid<UnequippedArtifactButton>
{
    [Authored] private ArtifactSystem _artifactSystem = null!;

    /// <summary>Adds a cell at the end.</summary>
    public Transform CreateAndAddRelicIcon(Artifact artifact)
    {
        var cell = AddCell();
        cell.Initiate(_artifactSystem, artifact);
        return cell.Transform;
    }

    public void RemoveArtifactIcon(Artifact artifact) => RemoveCell(artifact);
}
