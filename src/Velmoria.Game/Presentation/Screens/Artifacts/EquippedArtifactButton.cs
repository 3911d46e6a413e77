namespace Velmoria.Presentation;

/// <summary>A slot for an equipped artifact.</summary>
public sealed class EquippedArtifactButton : MetaItemSlot
{
    [Authored] private ArtifactIcon _artifactIcon = null!;

    public Artifact? Artifact => Item as Artifact;

    public bool HasArtifact => Item is not null;

    protected override MetaItemIcon Icon => _artifactIcon;

    public void Equip(Artifact artifact)
    {
        Hold(artifact);
        _artifactIcon.AssignArtifact(artifact);
    }

    /// <param name="unlocked">How many artifacts are owned.</param>
    /// <param name="equipped">How many stay equipped.</param>
    /// <param name="slots">How many can be.</param>
    public void Unequip(int unlocked, int equipped, int slots)
    {
        Empty(ShouldShowMissingArtifactMark(unlocked, equipped, slots));
        _artifactIcon.AssignArtifact(null);
    }

    protected override void SelectIcon() => _artifactIcon.Select();

    private static bool ShouldShowMissingArtifactMark(int unlocked, int equipped, int slots) =>
        equipped < unlocked && equipped < slots;
}
