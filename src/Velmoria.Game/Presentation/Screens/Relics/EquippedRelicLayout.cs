/*
 * Puts relics into empty slots and takes them out again, and answers clicks on the slots. While
 * the panel is closed a click opens it; one of the two handlers unequips instead when it is
 * already open.
 */
namespace Velmoria.Presentation;

/// <summary>The row of equipped relics.</summary>
public sealed class EquippedRelicLayout : MetaItemRow<EquippedRelicSlot>
{
    [Authored] private RelicSystem _relicSystem = null!;

    protected override int UnlockedAmount => _relicSystem.GetUnlockedRelicsAmount();

    /// <returns>The slot that took it, or null when none was empty.</returns>
    public EquippedRelicSlot? Equip(Relic relic)
    {
        if (!TryGetEmptyIcon(out var slot))
            return null;

        slot.Equip(relic);
        return slot;
    }

    /// <summary>
    /// Does nothing if no slot holds the relic. With 5 relics owned, 2 equipped and 3 slots, the
    /// missing mark shows, as 2 is below both.
    /// </summary>
    public void Unequip(Relic relic) =>
        FindSlot(relic)?.Unequip(UnlockedAmount, _relicSystem.EquippedRelicsAmount, _relicSystem.MaxEquipSlots);

    protected override void OnEnabled() => Listen(true, TryOpenPanel, TryOpenPanelOrUnequipRelic);

    protected override void OnDisabled() => Listen(false, TryOpenPanel, TryOpenPanelOrUnequipRelic);

    private void TryOpenPanel(MetaItemSlot slot)
    {
        if (!Panel.IsOpen)
            OpenRelicPanel(slot);
    }

    private void OpenRelicPanel(MetaItemSlot slot) => OpenPanelOn(slot);

    private void TryOpenPanelOrUnequipRelic(MetaItemSlot slot)
    {
        if (Panel.IsOpen)
            _relicSystem.UnequipRelic(((EquippedRelicSlot)slot).Relic);
        else
            OpenRelicPanel(slot);
    }
}
