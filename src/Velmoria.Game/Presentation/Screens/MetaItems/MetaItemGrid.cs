namespace Velmoria.Presentation;

/// <summary>The grid of the artifacts or relics that are not equipped.</summary>
public abstract class MetaItemGrid<TCell> : Component where TCell : MetaItemCell
{
    [Authored] private TCell _cellTemplate = null!;
    [Authored] private LayoutGroup _layoutGroup = null!;

    /// <summary>The cells are brought up to date whenever it opens.</summary>
    [Authored] private UIScreen _parentUIScreen = null!;

    protected List<TCell> Cells { get; } = [];

    protected override void OnStarted() => _parentUIScreen.OnStateChanged += UpdateIcons;

    protected override void OnDestroyed() => _parentUIScreen.OnStateChanged -= UpdateIcons;

    protected TCell AddCell()
    {
        var cell = Instantiate(_cellTemplate, _layoutGroup.Transform);
        Cells.Add(cell);
        return cell;
    }

    protected void RemoveCell(MetaItem item)
    {
        if (Cells.Find(each => each.Item == item) is not { } cell)
            return;

        // It lasts until the end of the frame, and must not be counted when another cell is put in its place.
        Cells.Remove(cell);
        cell.Transform.SetAsLastSibling();
        cell.Object.SetActive(false);
        cell.Object.Destroy();
    }

    private void UpdateIcons(bool isOpen)
    {
        if (!isOpen)
            return;

        foreach (var cell in Cells)
            cell.UpdateVisuals();
    }
}
