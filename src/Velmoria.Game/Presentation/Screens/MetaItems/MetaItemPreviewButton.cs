namespace Velmoria.Presentation;

/// <summary>A small picture of something equipped for the run, which describes it when clicked.</summary>
public abstract class MetaItemPreviewButton(float detailsPanelOffset) : UIComponent, IClickHandler
{
    [Authored] private Image _image = null!;

    /// <summary>Canvas units between the button's outer edge and the description.</summary>
    [Authored] private float _detailsPanelOffset = detailsPanelOffset;

    /// <summary>What kind of item this is.</summary>
    [Authored] private LocalizedString _footer = new();

    private MetaItem? _item;

    protected abstract string Description { get; }

    public void OnClick(PointerEvent pointer)
    {
        if (_item is not null)
            FloatingDescriptionPanel.Instance.Open(
                Rect, _detailsPanelOffset, _item.Title.Resolve(), Description, _footer.Resolve());
    }

    protected void Show(MetaItem item)
    {
        _item = item;
        _image.Sprite = item.Icon;
        Object.Name = item.Title + " Preview";
    }
}
