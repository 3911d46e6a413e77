/*
 * Fills one row of the swap panel and carries out the choice it stands for. The panel calls
 * Initiate at each opening, which stores the item, slot and action and redraws the row. A click
 * goes through TryInteract, which hands the stored item to the item system and closes the panel.
 * The rows share the panel's HasPickedAnOption with the cancel button, so one opening gives at
 * most one choice.
 */
namespace Velmoria.Progression;

/// <summary>A row of the swap panel: an item, and what choosing it does.</summary>
public sealed class ItemSwapButton : Component, IClickHandler
{
    [Authored] private Control _selectableButton = null!;
    [Authored] private Image _icon = null!;
    [Authored] private Label _title = null!;
    [Authored] private Label _description = null!;
    [Authored] private Label _consumptionType = null!;
    [Authored] private Label _selectionAction = null!;
    [Authored] private TextGradient _normalGrad = null!;
    [Authored] private TextGradient _transformationGrad = null!;
    [Authored] private LocalizedString _newItem = new();
    [Authored] private LocalizedString _swap = new();
    [Authored] private LocalizedString _transform = new();

    private ItemSlotSelectionPanel _itemSlotSelectionPanel = null!;
    /// <summary>
    /// What goes into the slot: the picked-up item for a swap, the already combined one for a
    /// transform.
    /// </summary>
    private Item _itemReplacement = null!;
    /// <summary>
    /// Index of the fast slot, or -1 on the row that only shows the new item.
    /// </summary>
    private int _slotIndex;
    private ActionOnSelection _actionOnSelection;

    /// <summary>What a click on the row does.</summary>
    public enum ActionOnSelection
    {
        None = 0,

        /// <summary>Drops the slot's item for the new one.</summary>
        Swap = 1,

        /// <summary>Fuses the two.</summary>
        Transform = 2,
    }

    /// <summary>
    /// The shown and the stored item differ only for a swap. If slot 2 holds A and B is picked up,
    /// the row shows A, which would leave, and stores B, which would enter. For a transform the
    /// panel passes the combined item as both.
    /// </summary>
    public void Initiate(
        ItemSlotSelectionPanel itemSlotSelectionPanel, Item toShow, Item pickedUpItem, int slotIndex,
        ActionOnSelection actionOnSelection)
    {
        _itemSlotSelectionPanel = itemSlotSelectionPanel;
        _itemReplacement = pickedUpItem;
        _slotIndex = slotIndex;
        _actionOnSelection = actionOnSelection;
        _icon.Sprite = toShow.Icon;
        _title.Text = toShow.Title.Resolve();
        _description.Text = toShow.Description;
        _consumptionType.Text = toShow.ConsumptionLabel;
        _title.Color = _consumptionType.Color = toShow.Rarity.Color;
        switch (actionOnSelection)
        {
            case ActionOnSelection.None:
                VisualUpdateBasedOnSelectionAction(false, _newItem, _normalGrad);
                break;
            case ActionOnSelection.Swap:
                VisualUpdateBasedOnSelectionAction(true, _swap, _normalGrad);
                break;
            case ActionOnSelection.Transform:
                VisualUpdateBasedOnSelectionAction(true, _transform, _transformationGrad);
                break;
            default:
                Log.Warning("Unsupported case!");
                break;
        }
    }

    public void TryInteract()
    {
        // The None row has slot -1, so it must stop here and never reach the item system.
        if (_actionOnSelection == ActionOnSelection.None || _itemSlotSelectionPanel.HasPickedAnOption)
            return;

        _itemSlotSelectionPanel.HasPickedAnOption = true;
        if (_actionOnSelection == ActionOnSelection.Transform)
            ItemSystem.Instance.ReplaceItemToSlot(_itemReplacement, _slotIndex);
        else
            ItemSystem.Instance.AddItemToSlot(_itemReplacement, _slotIndex);
        _itemSlotSelectionPanel.Close();
    }

    public void OnClick(PointerEvent pointer) => TryInteract();

    public void VisualUpdateBasedOnSelectionAction(
        bool isInteractable, LocalizedString selectionAction, TextGradient descriptionGradient)
    {
        _selectableButton.Interactable = isInteractable;
        _selectionAction.Text = selectionAction.Resolve();
        _description.Gradient = descriptionGradient;
    }
}
