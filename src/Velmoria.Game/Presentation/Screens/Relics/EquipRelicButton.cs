/*
 * Submitting the cell equips its relic through RelicSystem, or refuses with a reason.
 */
namespace Velmoria.Presentation;

/// <summary>A cell of the relic collection. It reads its relic from its icon, so it works before its first frame.</summary>
public sealed class EquipRelicButton : MetaItemCell
{
    [Authored] public RelicIcon RelicIcon { get; private set; } = null!;

    public override MetaItem Item => Relic;

    protected override MetaItemIcon Icon => RelicIcon;
    protected override MetaItemState State => RelicSystem.Instance.GetRelicState(Relic);

    /// <summary>
    /// Null until the icon has been initiated, so the cell must be given its relic before its state
    /// is read or it is submitted.
    /// </summary>
    private Relic Relic => RelicIcon.Relic!;

    public override void OnSubmit() => EquipRelicIcon();

    protected override void MarkAsViewed() => RelicSystem.Instance.MarkRelicAsViewed(Relic);

    private void EquipRelicIcon()
    {
        var relics = RelicSystem.Instance;
        // Ownership is tested first, so a locked relic is reported as locked even when the slots
        // are full.
        if (!relics.IsRelicOwned(Relic))
        {
            Refuse("The relic is locked!");
        }
        else if (!relics.HasFreeSlot)
        {
            Refuse("There is no room to equip the relic!");
        }
        else
        {
            PlayEquipSound();
            relics.TryEquipRelic(Relic, withSelection: true);
        }
    }
}
