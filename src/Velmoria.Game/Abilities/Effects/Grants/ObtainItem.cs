/*
 * Passes the authored item and the holder to the item system, and takes its description from the
 * item's own ability.
 */
namespace Velmoria.Abilities;

/// <summary>Gives the holder an item, for good.</summary>
public sealed class ObtainItem : Ability
{
    [Authored] private Item _item = null!;

    public override DescriptionParams GetDescriptionParams(int level) => _item.Ability.GetDescriptionParams(level);

    public override void Activate(AbilityLocalData data) => ItemSystem.Instance.TryObtainItem(_item, data.Target);
}
