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

    protected abstract void MarkAsViewed();

    /// <summary>The item stays in the grid, for the reason given to the log.</summary>
    protected void Refuse(string reason)
    {
        Log.Info(reason);
        AudioSystem.Instance.Play(_refusedSfx);
    }

    protected void PlayEquipSound() => AudioSystem.Instance.Play(_equipSfx);
}
