namespace Velmoria.Engine;

/// <summary>Sizes its rectangle to what is in it: a label's text, or a layout group's children.</summary>
public sealed class SizeFitter : Fitter
{
    [Authored] private SizeFit _horizontal;
    [Authored] private SizeFit _vertical;

    internal bool Fits(Axis axis) => FitAlong(axis) != SizeFit.None;

    internal override void Fit(Axis axis)
    {
        if (!Fits(axis))
            return;

        var size = Layout.MeasureContent(Rect, axis);
        Rect.DriveSize(axis, FitAlong(axis) == SizeFit.Min ? size.Min : size.Preferred);
    }

    private SizeFit FitAlong(Axis axis) => axis == Axis.Horizontal ? _horizontal : _vertical;
}
