namespace Velmoria.Engine;

/// <summary>Overrides what its rectangle asks of a layout. A size that is left out stays as measured.</summary>
public sealed class LayoutItem : LayoutComponent
{
    /// <summary>The parent's layout group leaves this rectangle to its anchors.</summary>
    [Authored] private bool _ignore;

    [Authored] private float? _minWidth;
    [Authored] private float? _minHeight;
    [Authored] private float? _width;
    [Authored] private float? _height;

    /// <summary>Share of the spare width, against the siblings' shares.</summary>
    [Authored] private float? _growX;

    /// <summary>Share of the spare height, against the siblings' shares.</summary>
    [Authored] private float? _growY;

    public bool Ignore
    {
        get => _ignore;
        set => SetLayoutValue(ref _ignore, value);
    }

    internal LayoutSize Override(LayoutSize measured, Axis axis)
    {
        var (min, preferred, grow) = axis == Axis.Horizontal ? (_minWidth, _width, _growX) : (_minHeight, _height, _growY);
        var least = min ?? MathF.Min(measured.Min, preferred ?? measured.Min);
        return new LayoutSize(least, MathF.Max(least, preferred ?? measured.Preferred), grow ?? measured.Flexible);
    }
}
