namespace Velmoria;

/// <summary>A control that shows the selection by its image and its text's font material.</summary>
public class SelectableButton : SelectableImage
{
    [Authored] private Label? _text;

    [Authored] public TextStyle? SelectedFontMat { get; set; }

    [Authored] public TextStyle? UnselectedFontMat { get; set; }

    public override void ShowAsSelected()
    {
        base.ShowAsSelected();
        _text.OrNull()?.Style = SelectedFontMat;
    }

    public override void ShowAsDeselected()
    {
        base.ShowAsDeselected();
        _text.OrNull()?.Style = UnselectedFontMat;
    }
}
