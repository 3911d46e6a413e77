namespace Velmoria.Presentation;

/// <summary>The picture of an artifact or a relic, grey and padlocked until it is owned.</summary>
public abstract class MetaItemIcon : Component
{
    [Authored] private Image _icon = null!;
    [Authored] private IconShading _shading = null!;
    [Authored] private Image _lockIcon = null!;

    public abstract void UpdateVisuals();

    /// <summary>Tells the details panel and the equip button to show this item.</summary>
    public abstract void Select();

    protected void Show(MetaItem item, bool isOwned)
    {
        _icon.Sprite = item.Icon;
        _shading.IsGrayscale = _lockIcon.Enabled = !isOwned;
    }
}
