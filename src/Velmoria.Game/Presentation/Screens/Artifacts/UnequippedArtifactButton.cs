namespace Velmoria.Presentation;

/// <summary>A cell of the artifact collection.</summary>
public sealed class UnequippedArtifactButton : MetaItemCell
{
    private ArtifactSystem _artifactSystem = null!;

    [Authored] public ArtifactIcon ArtifactIcon { get; private set; } = null!;

    public Artifact Artifact { get; private set; } = null!;

    public override MetaItem Item => Artifact;

    protected override MetaItemIcon Icon => ArtifactIcon;
    protected override MetaItemState State => _artifactSystem.GetArtifactState(Artifact);
    protected override bool HasFreeSlot => _artifactSystem.HasFreeSlot;
    protected override string Kind => "artifact";

    public void Initiate(ArtifactSystem artifactSystem, Artifact artifact)
    {
        _artifactSystem = artifactSystem;
        Artifact = artifact;
        ArtifactIcon.AssignArtifact(artifact);
        UpdateVisuals();
    }

    protected override void MarkAsViewed() => _artifactSystem.MarkArtifactAsViewed(Artifact);

    protected override void Equip() => _artifactSystem.TryEquipArtifact(Artifact, withSelection: true);
}
