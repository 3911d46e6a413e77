namespace Velmoria;

/// <summary>A control that shows the selection by its text's font material.</summary>
public class SelectableText : SelectableUI
{
    [Authored] private Label? _text;

    [Authored] public TextStyle? SelectedFontMat { get; set; }

    [Authored] public TextStyle? UnselectedFontMat { get; set; }

    public override void ShowAsSelected() => _text.OrNull()?.Style = SelectedFontMat;

    public override void ShowAsDeselected() => _text.OrNull()?.Style = UnselectedFontMat;
}
