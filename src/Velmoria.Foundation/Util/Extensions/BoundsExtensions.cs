namespace Velmoria;

/// <summary>Operations on world bounds.</summary>
public static class BoundsExtensions
{
    /// <summary>Whether any of the bounds is in view.</summary>
    public static bool IsInsideCamera(this Rect bounds, Camera camera) => bounds.Overlaps(camera.View);
}
