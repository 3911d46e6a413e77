namespace Velmoria.Presentation;

/// <summary>Keeps a virtual camera at a multiple of the pixel-perfect view, measured along the screen's shorter side.</summary>
public sealed class ScaleVCamAtRuntime : Component
{
    [Authored] private Pixelify _pixelify = null!;
    [Authored] private VirtualCamera _vCam = null!;

    [Authored] public float DefaultSizeMultiplier { get; set; } = 1f;

    protected override void OnLateFrame() =>
        _vCam.Size = DefaultSizeMultiplier * _pixelify.DefaultMinOrthographicSize
            / MathF.Min(MainCameraReference.Camera.Aspect, 1f);
}
