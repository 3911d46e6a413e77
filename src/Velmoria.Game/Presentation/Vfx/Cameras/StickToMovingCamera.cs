namespace Velmoria.Presentation;

/// <summary>Carries its object along with the camera, while leaving it free to move by itself.</summary>
[ExecutionOrder(CameraRig.Order + 10)]
public sealed class StickToMovingCamera : Component
{
    /// <summary>By default the main camera.</summary>
    [Authored] private Camera? _cam;

    private Vector2 _oldCamPos;

    [Authored] public bool IsEnabled { get; set; } = true;

    private Vector2 CameraPosition => (_cam ?? MainCameraReference.Camera).Transform.Position;

    protected override void OnStarted()
    {
        Transform.Position = _oldCamPos = CameraPosition;
        Scene.OriginShifted += FollowOrigin;
    }

    protected override void OnDestroyed() => Scene.OriginShifted -= FollowOrigin;

    protected override void OnFrame() => _oldCamPos = CameraPosition;

    protected override void OnLateFrame()
    {
        if (IsEnabled)
            Transform.Position += CameraPosition - _oldCamPos;
    }

    private void FollowOrigin(Vector2 offset) => _oldCamPos += offset;
}
