/*
 * Binds one artifact to a cell and, on submit, either refuses with a reason or asks the artifact
 * system to equip it. State is read from the system on every use, so the cell holds no copy that
 * could go stale.
 */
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

    /// <summary>
    /// Must run before State is read, which needs both fields; that is why they are assigned ahead
    /// of UpdateVisuals.
    /// </summary>
    public void Initiate(ArtifactSystem artifactSystem, Artifact artifact)
    {
        _artifactSystem = artifactSystem;
        Artifact = artifact;
        ArtifactIcon.AssignArtifact(artifact);
        UpdateVisuals();
    }

    public override void OnSubmit() => EquipArtifactIcon();

    protected override void MarkAsViewed() => _artifactSystem.MarkArtifactAsViewed(Artifact);

    private void EquipArtifactIcon()
    {
        // The lock is checked first, so a locked artifact is refused as locked even when the slots
        // are also full.
        if (State.IsLocked)
        {
            Refuse("The artifact is locked!");
        }
        else if (!_artifactSystem.HasFreeSlot)
        {
            Refuse("There is no room to equip the artifact!");
        }
        else
        {
            PlayEquipSound();
            _artifactSystem.TryEquipArtifact(Artifact, withSelection: true);
        }
    }
}
