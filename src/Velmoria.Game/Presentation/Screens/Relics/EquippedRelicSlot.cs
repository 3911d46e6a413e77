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

    /// <summary>The icon keeps its last relic, hidden.</summary>
    /// <param name="unlocked">How many relics are owned.</param>
    /// <param name="equipped">How many stay equipped.</param>
    /// <param name="slots">How many can be.</param>
    public void Unequip(int unlocked, int equipped, int slots) =>
        Empty(ShouldShowMissingRelicMark(unlocked, equipped, slots));

    protected override void SelectIcon()
    {
        if (HasRelic)
            _relicIcon.Select();
    }

    private static bool ShouldShowMissingRelicMark(int unlocked, int equipped, int slots) =>
        equipped < unlocked && equipped < slots;
}
