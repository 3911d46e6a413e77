/*
 * Picks one of two authored alignments for the label, at the start and again at each new layout,
 * through the hook that the base class registers.
 */
namespace Velmoria.Presentation;

/// <summary>Gives a label an alignment for each orientation.</summary>
public sealed class RichTextAlignmentHandlerOnOrientationChange : OrientationChangeBehaviour
{
    [Authored] private Label _label = null!;
    [Authored] private TextAlign _landscapeAlignmentOption;
    [Authored] private TextAlign _portraitAlignmentOption;

    public override void OnAspectOrientationChange(bool landscape) =>
        _label.Align = landscape ? _landscapeAlignmentOption : _portraitAlignmentOption;
}
