namespace Velmoria.Presentation;

/// <summary>Scales its object with the size of the interface.</summary>
public sealed class ScaleChangeBasedOnUIScale : Component
{
    /// <summary>At the smallest usual size of the interface.</summary>
    [Authored] private float _minScale = 1f;

    [Authored] private float _maxScale = 1f;

    private UIScaleHandler? _uiScaleHandler;

    protected override void OnStarted()
    {
        _uiScaleHandler = UIScaleHandler.Instance;
        _uiScaleHandler.OnUIScaleChange += UpdateScale;
        UpdateScale();
    }

    protected override void OnDestroyed() => _uiScaleHandler?.OnUIScaleChange -= UpdateScale;

    private void UpdateScale()
    {
        var share = Maths.InverseLerp(_uiScaleHandler!.MinRatio, _uiScaleHandler.MaxRatio, _uiScaleHandler.ScaleMultiplier);
        Transform.LocalScale = new Vector2(Maths.Lerp(_minScale, _maxScale, share));
    }
}
