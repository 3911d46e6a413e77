namespace Velmoria;

/// <summary>Operations on renderers.</summary>
public static class RendererExtensions
{
    /// <summary>Whether any of the renderer's bounds is in view.</summary>
    public static bool IsInsideCamera(this Renderer renderer, Camera camera) => renderer.Bounds.IsInsideCamera(camera);
}
