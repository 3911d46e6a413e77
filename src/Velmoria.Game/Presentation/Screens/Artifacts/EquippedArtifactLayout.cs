namespace Velmoria.Presentation;

/// <summary>The row of equipped artifacts.</summary>
public sealed class EquippedArtifactLayout : MetaItemRow<EquippedArtifactButton>
{
    [Authored] private ArtifactSystem _artifactSystem = null!;

    protected override int UnlockedAmount => _artifactSystem.GetUnlockedArtifactsAmount();

    /// <returns>The slot that took it, or null when none was empty.</returns>
    public EquippedArtifactButton? Equip(Artifact artifact)
    {
        var slot = FindSlot(null);
        slot?.Equip(artifact);
        return slot;
    }

    public void Unequip(Artifact artifact) =>
        FindSlot(artifact)?.Unequip(UnlockedAmount, _artifactSystem.EquippedArtifactsAmount, _artifactSystem.MaxEquipSlots);

    protected override void OnStarted() => _artifactSystem.OnArtifactObtained += ShowNewLevel;

    protected override void OnDestroyed() => _artifactSystem.OnArtifactObtained -= ShowNewLevel;

    protected override void RequestUnequip(EquippedArtifactButton slot) => _artifactSystem.UnequipArtifact(slot.Artifact);

    /// <summary>A mail can raise an equipped artifact, or bring one for an empty slot.</summary>
    private void ShowNewLevel(Artifact artifact)
    {
        FindSlot(artifact)?.Equip(artifact);
        Initiate();
    }
}
