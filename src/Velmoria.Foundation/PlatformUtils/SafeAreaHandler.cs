namespace Velmoria;

/// <summary>Insets a full-screen rectangle by the margins of the screen's safe area.</summary>
public sealed class SafeAreaHandler : Component
{
    /// <summary>Left out, it is the canvas that the rectangle is on.</summary>
    [Authored] private Canvas? _parentCanvas;

    [Authored] private UIRect _rect = null!;

    /// <summary>Both arguments are in screen pixels.</summary>
    public void ApplySafeArea(Rect safeArea, Vector2 screenSize)
    {
        var scale = (_parentCanvas ?? _rect.Canvas)?.ScaleFactor ?? 1f;
        var bottomLeft = safeArea.Min / scale;
        var topRight = (screenSize - safeArea.Max) / scale;
        _rect.Margin = new Edges(topRight.Y, topRight.X, bottomLeft.Y, bottomLeft.X);
    }
}
