/*
 * Compares the rig's state with a remembered blend once a frame, and raises an event when the two
 * differ.
 */
namespace Velmoria.Presentation;

/// <summary>Announces the camera rig's blends. Two with no frame between them count as one.</summary>
public sealed class CameraBrainEvents : Component
{
    [Authored] private CameraRig _cameraBrain = null!;

    /// <summary>
    /// Null between blends. If blend B replaces A without a gap, A stays here and is the one
    /// announced as finished.
    /// </summary>
    private CameraBlend? _lastBlend;

    public event Action<CameraBlend>? OnCameraBlendStart;

    public event Action<CameraBlend>? OnCameraBlendFinished;

    protected override void OnFrame()
    {
        if (_cameraBrain.ActiveBlend is { } begun && _lastBlend is null)
        {
            _lastBlend = begun;
            OnCameraBlendStart?.Invoke(begun);
        }
        else if (!_cameraBrain.IsBlending && _lastBlend is { } finished)
        {
            _lastBlend = null;
            OnCameraBlendFinished?.Invoke(finished);
        }
    }
}
