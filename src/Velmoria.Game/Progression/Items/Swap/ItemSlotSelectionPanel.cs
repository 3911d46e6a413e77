namespace Velmoria.Progression;

/// <summary>Pauses the match to ask where an active item goes when every fast slot is full.</summary>
public sealed class ItemSlotSelectionPanel : Component
{
    [Authored] private PauseHandler _pauseHandler = null!;
    [Authored] private ItemSystem _itemSystem = null!;
    [Authored] private SectionScreen _uiScreenPanel = null!;
    [Authored] private ItemsCombinations _itemsCombinations = null!;
    [Authored] private ItemSwapButton _newItemDetailsPanel = null!;
    [Authored] private CancelItemSwapButton _cancelItemSwapButton = null!;

    /// <summary>One for each fast slot, in the same order.</summary>
    [Authored] private ItemSwapButton[] _itemDetailsPanelsUI = [];

    /// <summary>The current choice has been made, and further clicks are ignored.</summary>
    public bool HasPickedAnOption { get; set; }

    /// <summary>The panel is open, or still closing.</summary>
    public bool IsChoosingItem { get; set; }

    public void Open(Item pickedUpItem)
    {
        if (IsChoosingItem)
            return;

        IsChoosingItem = true;
        HasPickedAnOption = false;
        _newItemDetailsPanel.Initiate(this, pickedUpItem, pickedUpItem, -1, ItemSwapButton.ActionOnSelection.None);
        foreach (var (index, button) in _itemDetailsPanelsUI.Index())
        {
            var held = _itemSystem.InventoryFastSlots[index].Item!;
            if (_itemsCombinations.IsCombination(pickedUpItem, held, out var combined))
                button.Initiate(this, combined, combined, index, ItemSwapButton.ActionOnSelection.Transform);
            else
                button.Initiate(this, held, pickedUpItem, index, ItemSwapButton.ActionOnSelection.Swap);
        }

        _cancelItemSwapButton.Initiate(this, pickedUpItem);
        ScreenFlowSystem.Instance.TryOpenSectionScreen(_uiScreenPanel);
        _pauseHandler.HoldForPanel();
    }

    public void Close()
    {
        if (!IsChoosingItem)
            return;

        ScreenFlowSystem.Instance.TryCloseSectionScreen(_uiScreenPanel, animate: true, () => IsChoosingItem = false);
        _pauseHandler.ReleaseForPanel();
    }
}
