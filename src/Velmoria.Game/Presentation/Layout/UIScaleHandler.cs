namespace Velmoria.Presentation;

/// <summary>Turns the interface-size setting and the orientation into the reference resolution of every canvas.</summary>
public sealed class UIScaleHandler : LazyReference<UIScaleHandler>
{
    private const float SmallestChange = 0.001f;

    [Authored] private AspectOrientationSystem _aspectOrientationSystem = null!;
    [Authored] private bool _scaleOnlyOverlayCanvases = true;

    /// <summary>Canvas units at a multiplier of 1, either way round.</summary>
    [Authored] private Int2 _referenceResolution = new(456, 256);

    /// <summary>Of the screen's shorter side.</summary>
    [Authored] private float _minInchesForMaxRatio = 5f;

    [Authored] private float _maxInchesForMinRatio = 15f;

    private List<ScreenScaler>? _canvasScalers;
    private float _previousScaleMultiplier;
    private Vector2 _previousReferenceResolution;

    public event Action? OnUIScaleChange;

    /// <summary>A larger one makes the interface larger.</summary>
    [Authored] public float ScaleMultiplier { get; private set; } = 1f;

    /// <summary>The default multiplier on a small screen.</summary>
    [Authored] public float MaxRatio { get; private set; } = 1f;

    /// <summary>The default multiplier on a large screen.</summary>
    [Authored] public float MinRatio { get; private set; } = 0.7f;

    public float GetDefaultScalingFactor()
    {
        var inches = Math.Min(Screen.Width, Screen.Height) / Screen.Dpi;
        return Maths.Lerp(MaxRatio, MinRatio, Maths.InverseLerp(_minInchesForMaxRatio, _maxInchesForMinRatio, inches));
    }

    public void TryUpdateScaleAndReference(float newMultiplier)
    {
        var longer = Math.Max(_referenceResolution.X, _referenceResolution.Y);
        var shorter = Math.Min(_referenceResolution.X, _referenceResolution.Y);
        var reference = _aspectOrientationSystem.IsLandscape ? new Vector2(longer, shorter) : new Vector2(shorter, longer);
        var hasChanged = Math.Abs(newMultiplier - _previousScaleMultiplier) >= SmallestChange
            || reference != _previousReferenceResolution;
        _previousScaleMultiplier = ScaleMultiplier = newMultiplier;
        _previousReferenceResolution = reference;
        if (!hasChanged)
            return;

        foreach (var scaler in _canvasScalers ??= Scene.FindAll<ScreenScaler>())
        {
            if (scaler.Get<Canvas>() is { } canvas && (!_scaleOnlyOverlayCanvases || canvas.Mode == CanvasMode.Overlay))
                scaler.ReferenceResolution = reference / newMultiplier;
        }

        OnUIScaleChange?.Invoke();
    }

    protected override void OnLateFrame() => TryUpdateScaleAndReference(ScaleMultiplier);
}
