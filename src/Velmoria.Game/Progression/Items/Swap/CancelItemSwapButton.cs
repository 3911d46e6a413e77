/*
 * Backs out of a swap: on opening, the panel hands over itself and the picked-up item, and a click
 * drops that item at the ship and closes the panel.
 */
namespace Velmoria.Progression;

/// <summary>Keeps the slots as they are, and puts the new item back into space.</summary>
public sealed class CancelItemSwapButton : Component, IClickHandler
{
    private ItemSlotSelectionPanel _itemSlotSelectionPanel = null!;
    private Item _pickedUpItem = null!;

    public void Initiate(ItemSlotSelectionPanel itemSlotSelectionPanel, Item pickedUpItem)
    {
        _itemSlotSelectionPanel = itemSlotSelectionPanel;
        _pickedUpItem = pickedUpItem;
    }

    public void OnClick(PointerEvent pointer)
    {
        if (_itemSlotSelectionPanel.HasPickedAnOption)
            return;

        // Set first, because the panel can still be closing when a second click comes, which would
        // drop the item again.
        _itemSlotSelectionPanel.HasPickedAnOption = true;
        ItemSystem.Instance.DropAtShip(_pickedUpItem);
        _itemSlotSelectionPanel.Close();
    }
}
