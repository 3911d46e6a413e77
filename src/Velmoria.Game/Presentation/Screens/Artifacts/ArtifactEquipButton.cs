/*
 * Remembers the artifact of the last selected icon and answers the base button's questions about
 * it from the artifact system. Equipping and unequipping are requests to that system; the button
 * keeps no equip state itself.
 */
namespace Velmoria.Presentation;

/// <summary>Equips or unequips the selected artifact.</summary>
public sealed class ArtifactEquipButton : MetaItemEquipButton
{
    [Authored] private ArtifactSystem _artifactSystem = null!;

    private Artifact? _artifact;

    /// <summary>
    /// Null until a first artifact is selected, so the base class must accept a button without
    /// state.
    /// </summary>
    protected override MetaItemState? State => _artifact is null ? null : _artifactSystem.GetArtifactState(_artifact);

    protected override bool HasFreeSlot => _artifactSystem.HasFreeSlot;

    /// <remarks>An empty slot's selection leaves the last artifact to the button.</remarks>
    protected override void OnStarted() => ArtifactIcon.OnArtifactSelected += Follow;

    protected override void OnDestroyed() => ArtifactIcon.OnArtifactSelected -= Follow;

    protected override void Equip() => _artifactSystem.TryEquipArtifact(_artifact!, withSelection: true);

    protected override void Unequip() => _artifactSystem.UnequipArtifact(_artifact);

    private void Follow(ArtifactIcon icon)
    {
        _artifact = icon.Artifact;
        UpdateButton();
    }
}
