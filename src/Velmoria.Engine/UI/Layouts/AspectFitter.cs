/*
 * Derives a rectangle's width, height or both from a ratio. The layout pass calls it for widths,
 * then for heights, and it ignores which, so the second call works from widths already set.
 */
namespace Velmoria.Engine;

/// <summary>Keeps its rectangle at a ratio of width to height.</summary>
public class AspectFitter : Fitter
{
    [Authored] private AspectMode _mode = AspectMode.FitParent;

    /// <summary>Width divided by height.</summary>
    [Authored] private float _ratio = 1f;

    public AspectMode Mode
    {
        get => _mode;
        set
        {
            if (value != _mode)
                Rect.ReleaseSize();
            SetLayoutValue(ref _mode, value);
        }
    }

    public float Ratio
    {
        get => _ratio;
        set => SetLayoutValue(ref _ratio, value);
    }

    internal override void Fit(Axis axis)
    {
        // Keeps a zero or negative ratio from dividing by zero or turning a size negative.
        var ratio = Math.Clamp(_ratio, 0.001f, 1000f);
        switch (_mode)
        {
            case AspectMode.HeightFromWidth:
                Rect.DriveSize(Axis.Vertical, Rect.Size.X / ratio);
                break;
            case AspectMode.WidthFromHeight:
                Rect.DriveSize(Axis.Horizontal, Rect.Size.Y * ratio);
                break;
            case AspectMode.FitParent or AspectMode.CoverParent:
                var room = Rect.Room.Size;
                // In a room of 300 by 100 at ratio 2, 300 is compared with 200: fitting gives 200
                // by 100, covering 300 by 150.
                var width = _mode == AspectMode.FitParent ? MathF.Min(room.X, room.Y * ratio) : MathF.Max(room.X, room.Y * ratio);
                Rect.DriveSize(Axis.Horizontal, width);
                Rect.DriveSize(Axis.Vertical, width / ratio);
                break;
        }
    }
}
