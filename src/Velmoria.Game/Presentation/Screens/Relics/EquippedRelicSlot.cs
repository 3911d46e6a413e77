namespace Velmoria.Presentation;

/// <summary>A slot for an equipped relic.</summary>
public sealed class EquippedRelicSlot : MetaItemSlot
{
    [Authored] private RelicIcon _relicIcon = null!;

    public Relic? Relic => Item as Relic;

    public bool HasRelic => Item is not null;

    protected override MetaItemIcon Icon => _relicIcon;

    public void Equip(Relic relic)
    {
        Hold(relic);
        _relicIcon.Initiate(relic);
    }

    protected override void SelectIcon()
    {
        if (HasRelic)
            _relicIcon.Select();
    }
}
