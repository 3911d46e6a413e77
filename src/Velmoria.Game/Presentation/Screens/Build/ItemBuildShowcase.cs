/*
 * Fills a layout with one preview button for each item that the subclass picks from the item
 * system. Rebuild destroys the buttons of the last build before it makes new ones, and the list is
 * how Clear finds them.
 */
namespace Velmoria.Presentation;

/// <summary>A row of the run's items on the pause screen.</summary>
public abstract class ItemBuildShowcase : Component
{
    [Authored] private ItemPreviewButton _itemPreviewButton = null!;
    [Authored] private ItemSystem _itemSystem = null!;
    [Authored] private LayoutGroup _layout = null!;

    private readonly List<ItemPreviewButton> _itemPreviewButtons = [];

    public void Rebuild()
    {
        Clear();
        Build();
    }

    public void Clear()
    {
        for (int i = _itemPreviewButtons.Count - 1; i >= 0; i--)
            _itemPreviewButtons[i].Object.Destroy();
        _itemPreviewButtons.Clear();
    }

    /// <summary>
    /// Adds to what is already shown, so a second call without Clear repeats the row.
    /// </summary>
    public void Build()
    {
        foreach (var item in GetItems(_itemSystem))
        {
            var button = Instantiate(_itemPreviewButton, _layout.Transform);
            button.Setup(item);
            _itemPreviewButtons.Add(button);
        }
    }

    protected abstract IEnumerable<Item> GetItems(ItemSystem itemSystem);
}
