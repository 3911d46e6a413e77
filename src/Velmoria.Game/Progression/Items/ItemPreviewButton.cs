/*
 * Shows the icon of the item passed to Setup, which must run before the first click, since OnClick
 * reads that item.
 */
namespace Velmoria.Progression;

/// <summary>An item's icon in a showcase. A click describes it.</summary>
public sealed class ItemPreviewButton : UIComponent, IClickHandler
{
    [Authored] private Image _image = null!;

    /// <summary>Canvas units.</summary>
    [Authored] private float _detailsPanelOffset = -2f;

    private Item _item = null!;

    public void Setup(Item item)
    {
        _item = item;
        Object.Name = $"{item.Title.Resolve()} Preview";
        _image.Sprite = item.Icon;
    }

    /// <summary>
    /// Title is resolved again on each click, whereas the object's name keeps the text from Setup.
    /// </summary>
    public void OnClick(PointerEvent pointer) =>
        FloatingDescriptionPanel.Instance.Open(
            Rect, _detailsPanelOffset, _item.Title.Resolve(), _item.Description, _item.ConsumptionLabel);
}
