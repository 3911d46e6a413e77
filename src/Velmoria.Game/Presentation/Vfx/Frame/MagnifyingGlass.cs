/*
 * Gives its sprite's shader the zoom and the lens's place in the main camera's viewport, renewed
 * every late frame because a move of either changes that place.
 */
namespace Velmoria.Presentation;

/// <summary>Enlarges the picture behind its sprite.</summary>
public sealed class MagnifyingGlass : Lens
{
    private static readonly ShaderKey Zoom = "_Zoom";
    private static readonly ShaderKey ScreenCenterPos = "_ScreenCenterPos";

    /// <summary>Times.</summary>
    [Authored] private float _zoom;

    protected override void OnLateFrame()
    {
        Sr.Values.Set(Zoom, _zoom);
        Sr.Values.Set(ScreenCenterPos, MainCameraReference.Camera.WorldToViewport(Transform.Position));
    }
}
