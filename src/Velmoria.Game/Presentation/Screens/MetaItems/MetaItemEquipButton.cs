namespace Velmoria.Presentation;

/// <summary>Equips or unequips the item that was selected last, and says which it will do, or why it cannot.</summary>
public abstract class MetaItemEquipButton : Component, IClickHandler
{
    [Authored] private Image _img = null!;
    [Authored] private LocalizedLabel _caption = null!;
    [Authored] private LocalizedString _locked = new();
    [Authored] private LocalizedString _full = new();
    [Authored] private LocalizedString _equip = new();
    [Authored] private LocalizedString _unequip = new();

    /// <summary>Null while nothing is selected.</summary>
    protected abstract MetaItemState? State { get; }

    protected abstract bool HasFreeSlot { get; }

    private bool CanEquip => State is { IsUnlocked: true, IsEquipped: false } && HasFreeSlot;

    public void OnClick(PointerEvent pointer)
    {
        if (CanEquip)
            Equip();
        else if (State is { IsEquipped: true })
            Unequip();
        UpdateButton();
    }

    protected abstract void Equip();

    protected abstract void Unequip();

    protected void UpdateButton()
    {
        // Whatever it can do: its text says what that is.
        _img.Color = Color.White;
        _caption.Text = State switch
        {
            { IsLocked: true } => _locked,
            { IsEquipped: true } => _unequip,
            _ => HasFreeSlot ? _equip : _full,
        };
    }
}
