namespace Velmoria;

/// <summary>A control that shows the selection by its image's material or sprite.</summary>
public class SelectableImage : SelectableUI
{
    [Authored] private Image? _img;

    /// <summary>Shown in place of the image's sprite while selected.</summary>
    [Authored] private Sprite? _spriteOverride;

    [Authored] public Material? SelectedMat { get; set; }

    [Authored] public Material? UnselectedMat { get; set; }

    public override void ShowAsSelected() => Show(SelectedMat, _spriteOverride ?? _img?.OverrideSprite);

    public override void ShowAsDeselected() => Show(UnselectedMat, null);

    private void Show(Material? material, Sprite? sprite)
    {
        if (!_img.Exists())
            return;

        _img.Material = material ?? _img.Material;
        _img.OverrideSprite = sprite;
    }
}
