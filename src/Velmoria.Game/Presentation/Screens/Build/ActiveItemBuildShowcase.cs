namespace Velmoria.Presentation;

/// <summary>Shows the items in the fast slots.</summary>
public sealed class ActiveItemBuildShowcase : ItemBuildShowcase
{
    protected override IEnumerable<Item> GetItems(ItemSystem itemSystem) =>
        itemSystem.InventoryFastSlots.Select(slot => slot.Item).OfType<Item>();
}
