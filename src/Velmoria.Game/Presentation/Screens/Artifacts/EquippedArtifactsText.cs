/*
 * Writes the used and available slot counts into the label's own text variables, at start and
 * after each equip or unequip event.
 */
namespace Velmoria.Presentation;

/// <summary>Counts the artifact slots in use.</summary>
public sealed class EquippedArtifactsText : Component
{
    [Authored] private ArtifactSystem _artifactSystem = null!;

    /// <summary>Its text can use "current-amount" and "max-equip-slots".</summary>
    [Authored] private LocalizedLabel _equippedArtifacts = null!;

    protected override void OnStarted()
    {
        _artifactSystem.OnArtifactEquipped += UpdateEquippedArtifactsText;
        _artifactSystem.OnArtifactUnequipped += UpdateEquippedArtifactsText;
        // The events report only later changes, so the first counts are filled in here; null
        // stands for no particular artifact.
        UpdateEquippedArtifactsText(null);
    }

    protected override void OnDestroyed()
    {
        _artifactSystem.OnArtifactEquipped -= UpdateEquippedArtifactsText;
        _artifactSystem.OnArtifactUnequipped -= UpdateEquippedArtifactsText;
    }

    /// <summary>
    /// The argument is ignored: both numbers are read again from the system, so a missed event
    /// can't leave the count drifting.
    /// </summary>
    private void UpdateEquippedArtifactsText(Artifact? changed)
    {
        _equippedArtifacts.Text.Set("current-amount", _artifactSystem.EquippedArtifactsAmount);
        _equippedArtifacts.Text.Set("max-equip-slots", _artifactSystem.MaxEquipSlots);
    }
}
