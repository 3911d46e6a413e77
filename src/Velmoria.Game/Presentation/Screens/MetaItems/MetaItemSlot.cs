namespace Velmoria.Presentation;

/// <summary>One place in the row of equipped artifacts or relics.</summary>
public abstract class MetaItemSlot : MetaItemButton
{
    /// <summary>Shows on an empty slot while there is something to put into it.</summary>
    [Authored] private Image _emptySlotMark = null!;

    [Authored] private Sound? _unequipSfx;

    public event Action<MetaItemSlot>? OnUiClick;

    public event Action<MetaItemSlot>? OnUiSubmit;

    public MetaItem? Item { get; private set; }

    protected abstract MetaItemIcon Icon { get; }

    public void UpdateEmptySlotMark(bool isShown) => _emptySlotMark.Enabled = isShown;

    /// <summary>Empties the slot, and shows its mark when something could still go into it.</summary>
    protected void Empty(bool showsMark)
    {
        Hold(null);
        UpdateEmptySlotMark(showsMark);
        AudioSystem.Instance.Play(_unequipSfx);
    }

    public override void OnSubmit() => OnUiSubmit?.Invoke(this);

    public override void OnSelect()
    {
        // The row may be inside its panel just now, and is where the loadout resumes when that closes.
        GetInParent<PrimaryScreen>()?.LastSelection = Object;
        SelectIcon();
    }

    protected override void OnCreated() => Icon.Object.SetActive(Item is not null);

    protected override void Click()
    {
        SelectIcon();
        OnUiClick?.Invoke(this);
    }

    protected abstract void SelectIcon();

    protected void Hold(MetaItem? item)
    {
        Item = item;
        Icon.Object.SetActive(item is not null);
        UpdateEmptySlotMark(false);
    }
}
