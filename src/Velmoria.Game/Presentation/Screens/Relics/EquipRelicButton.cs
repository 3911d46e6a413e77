namespace Velmoria.Presentation;

/// <summary>A cell of the relic collection. It reads its relic from its icon, so it works before its first frame.</summary>
public sealed class EquipRelicButton : MetaItemCell
{
    [Authored] public RelicIcon RelicIcon { get; private set; } = null!;

    public override MetaItem Item => Relic;

    protected override MetaItemIcon Icon => RelicIcon;
    protected override MetaItemState State => RelicSystem.Instance.GetRelicState(Relic);
    protected override bool HasFreeSlot => RelicSystem.Instance.HasFreeSlot;
    protected override string Kind => "relic";

    private Relic Relic => RelicIcon.Relic!;

    protected override void MarkAsViewed() => RelicSystem.Instance.MarkRelicAsViewed(Relic);

    protected override void Equip() => RelicSystem.Instance.TryEquipRelic(Relic, withSelection: true);
}
