namespace Velmoria.Presentation;

/// <summary>Shows the passive items, each copy on its own.</summary>
public sealed class PassiveItemBuildShowcase : ItemBuildShowcase
{
    protected override IEnumerable<Item> GetItems(ItemSystem itemSystem) => itemSystem.PassiveItems;
}
