/*
 * Keeps the row of slots in step with the artifact system and turns slot input into opening the
 * panel or unequipping. Input goes to the system, while Equip and Unequip here change only what
 * the slots show.
 */
namespace Velmoria.Presentation;

/// <summary>The row of equipped artifacts.</summary>
public sealed class EquippedArtifactLayout : MetaItemRow<EquippedArtifactButton>
{
    [Authored] private ArtifactSystem _artifactSystem = null!;

    protected override int UnlockedAmount => _artifactSystem.GetUnlockedArtifactsAmount();

    /// <returns>The slot that took it, or null when none was empty.</returns>
    public EquippedArtifactButton? Equip(Artifact artifact)
    {
        if (!TryGetEmptyIcon(out var slot))
            return null;

        slot.Equip(artifact);
        return slot;
    }

    /// <summary>
    /// The slot uses these counts to decide on its missing mark: with 5 owned, 2 equipped and 3
    /// slots it shows, with 3 equipped it doesn't. An artifact in no slot is ignored.
    /// </summary>
    public void Unequip(Artifact artifact) =>
        FindSlot(artifact)?.Unequip(UnlockedAmount, _artifactSystem.EquippedArtifactsAmount, _artifactSystem.MaxEquipSlots);

    protected override void OnEnabled() => Listen(true, TryOpenPanel, TryOpenPanelOrUnequipArtifact);

    /// <summary>
    /// Must name the same two handlers as OnEnabled so that they are the ones removed.
    /// </summary>
    protected override void OnDisabled() => Listen(false, TryOpenPanel, TryOpenPanelOrUnequipArtifact);

    protected override void OnStarted() => _artifactSystem.OnArtifactObtained += ShowNewLevel;

    protected override void OnDestroyed() => _artifactSystem.OnArtifactObtained -= ShowNewLevel;

    private void TryOpenPanel(MetaItemSlot slot)
    {
        if (!Panel.IsOpen)
            OpenArtifactPanel(slot);
    }

    private void OpenArtifactPanel(MetaItemSlot slot) => OpenPanelOn(slot);

    private void TryOpenPanelOrUnequipArtifact(MetaItemSlot slot)
    {
        // An open panel turns this input into an unequip request; a closed one is opened on the
        // slot first.
        if (Panel.IsOpen)
            _artifactSystem.UnequipArtifact(((EquippedArtifactButton)slot).Artifact);
        else
            OpenArtifactPanel(slot);
    }

    /// <summary>A mail can raise an equipped artifact, or bring one for an empty slot.</summary>
    private void ShowNewLevel(Artifact artifact)
    {
        // Equipping the artifact again in its own slot redraws the icon at the new level.
        FindSlot(artifact)?.Equip(artifact);
        Initiate();
    }
}
