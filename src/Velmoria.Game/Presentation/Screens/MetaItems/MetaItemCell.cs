namespace Velmoria.Presentation;

/// <summary>An unequipped artifact or relic in the collection's grid.</summary>
public abstract class MetaItemCell : MetaItemButton
{
    [Authored] private Image _newLabel = null!;
    [Authored] private Sound? _equipSfx;
    [Authored] private Sound? _refusedSfx;

    public abstract MetaItem Item { get; }

    protected abstract MetaItemIcon Icon { get; }

    protected abstract MetaItemState State { get; }

    protected abstract bool HasFreeSlot { get; }

    /// <summary>What the log calls the item.</summary>
    protected abstract string Kind { get; }

    public void UpdateVisuals()
    {
        Icon.UpdateVisuals();
        _newLabel.Enabled = State is { IsNew: true, IsUnlocked: true };
    }

    public override void OnSelect()
    {
        Icon.Select();
        MarkAsViewed();
        _newLabel.Enabled = false;
    }

    public override void OnSubmit()
    {
        if (State.IsLocked || !HasFreeSlot)
        {
            Log.Info(State.IsLocked ? $"The {Kind} is locked!" : $"There is no room to equip the {Kind}!");
            AudioSystem.Instance.Play(_refusedSfx);
            return;
        }

        AudioSystem.Instance.Play(_equipSfx);
        Equip();
    }

    protected abstract void MarkAsViewed();

    protected abstract void Equip();
}
