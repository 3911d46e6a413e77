namespace Velmoria;

/// <summary>Operations on cameras.</summary>
public static class CameraExtensions
{
    /// <summary>The size of the view, in world units.</summary>
    public static Vector2 GetSize(this Camera camera) => camera.View.Size;

    /// <summary>The view, in world units.</summary>
    public static Rect GetBounds(this Camera camera) => camera.View;

    /// <summary>An extra pass into the camera's target. Canvases are rebuilt once a frame, never by a pass.</summary>
    public static void RenderWithoutUI(this Camera camera) => camera.Render();
}
