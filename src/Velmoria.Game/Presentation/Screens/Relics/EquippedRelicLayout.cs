namespace Velmoria.Presentation;

/// <summary>The row of equipped relics.</summary>
public sealed class EquippedRelicLayout : MetaItemRow<EquippedRelicSlot>
{
    [Authored] private RelicSystem _relicSystem = null!;

    protected override int UnlockedAmount => _relicSystem.GetUnlockedRelicsAmount();

    /// <returns>The slot that took it, or null when none was empty.</returns>
    public EquippedRelicSlot? Equip(Relic relic)
    {
        var slot = FindSlot(null);
        slot?.Equip(relic);
        return slot;
    }

    public void Unequip(Relic relic) =>
        FindSlot(relic)?.Unequip(UnlockedAmount, _relicSystem.EquippedRelicsAmount, _relicSystem.MaxEquipSlots);

    protected override void RequestUnequip(EquippedRelicSlot slot) => _relicSystem.UnequipRelic(slot.Relic);
}
