/*
 * Follows the relic icon selected last and acts on its relic through RelicSystem.
 */
namespace Velmoria.Presentation;

/// <summary>Equips or unequips the selected relic.</summary>
public sealed class RelicEquipButton : MetaItemEquipButton
{
    [Authored] private RelicSystem _relicSystem = null!;

    private Relic? _relic;

    /// <summary>
    /// Null until a relic has been selected, which tells the base class that there is no state to
    /// show.
    /// </summary>
    protected override MetaItemState? State => _relic is null ? null : _relicSystem.GetRelicState(_relic);

    protected override bool HasFreeSlot => _relicSystem.HasFreeSlot;

    // The first relic is selected while the scene loads.
    protected override void OnCreated() => RelicIcon.OnRelicIconSelected += Follow;

    protected override void OnDestroyed() => RelicIcon.OnRelicIconSelected -= Follow;

    /// <summary>
    /// Needs a selected relic, as the null check is suppressed.
    /// </summary>
    protected override void Equip() => _relicSystem.TryEquipRelic(_relic!, withSelection: true);

    protected override void Unequip() => _relicSystem.UnequipRelic(_relic);

    private void Follow(RelicIcon icon)
    {
        _relic = icon.Relic;
        UpdateButton();
    }
}
