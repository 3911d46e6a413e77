namespace Velmoria.Presentation;

/// <summary>The grid of the relics that are not equipped.</summary>
public sealed class UnequippedRelicLayout : MetaItemGrid<EquipRelicButton>
{
    [Authored] private RelicInformation _relicInformation = null!;

    /// <summary>Adds a cell at the end. The icon is on the cell's own object.</summary>
    public RelicIcon CreateAndAddRelicIcon(Relic relic)
    {
        var cell = AddCell();
        cell.Object.Name = relic.Title + " (Relic)";
        cell.RelicIcon.Initiate(relic);
        cell.UpdateVisuals();
        return cell.RelicIcon;
    }

    public void RemoveRelicIcon(Relic relic) => RemoveCell(relic);

    public void SelectFirstItem()
    {
        _relicInformation.Initiate();
        Cells.FirstOrDefault()?.RelicIcon.Select();
    }
}
