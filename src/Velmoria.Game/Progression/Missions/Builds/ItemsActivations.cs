/*
 * Adds one to the progress for each successful use that a fast slot reports between Activate and
 * Deactivate.
 */
namespace Velmoria.Progression;

/// <summary>Counts the uses of active items.</summary>
public sealed class ItemsActivations : Mission
{
    private InventoryFastSlot[] _fastSlots = [];

    protected override void Activate()
    {
        // A copy, so that Deactivate detaches from the very slots attached to here, even if the
        // inventory's own collection has changed.
        _fastSlots = [.. ItemSystem.Instance.InventoryFastSlots];
        foreach (var slot in _fastSlots)
            slot.OnSuccessfulItemUsed += Count;
    }

    protected override void Deactivate()
    {
        foreach (var slot in _fastSlots)
            slot.OnSuccessfulItemUsed -= Count;
    }

    private void Count(Item item) => IncrementProgress(1);
}
