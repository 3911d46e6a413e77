namespace Velmoria.Match;

/// <summary>Shows the ship's heat while it has any, and fades out once it has cooled.</summary>
public sealed class HeatBar : Component
{
    [Authored] private Bar _fillBar = null!;

    /// <summary>The bar's canvas, if it stands in the world.</summary>
    [Authored] private Canvas? _worldCanvas;

    /// <summary>Binds to the authored meter at creation.</summary>
    [Authored] private bool _bindStatically;

    [Authored] private UIGroup _canvasGroup = null!;
    [Authored] private Heat? _heat;

    /// <summary>Seconds after binding to a cold meter before the bar may fade.</summary>
    [Authored] private float _timeBeforeBarFade = 3f;

    [Authored] private Easing.Ease _fadeEase;

    /// <summary>Seconds.</summary>
    [Authored] private float _fadeTime = 3f;

    [Authored] private bool _startHidden = true;

    private float _lastTimeBarHitZero;

    public Heat Heat
    {
        set => _heat = value;
    }

    public void BindToHeat(Heat heat)
    {
        _heat = heat;
        Refill(heat);
        heat.OnHeatChanged += Refill;
        if (heat.Level <= 0f)
            _lastTimeBarHitZero = Time.Elapsed;
        StartRoutine(ShowWhileHot(heat));
    }

    protected override void OnCreated()
    {
        _worldCanvas?.Camera = MainCameraReference.Camera;
        if (_bindStatically && _heat is not null)
            BindToHeat(_heat);
        if (_startHidden)
            _canvasGroup.Alpha = 0f;
    }

    private void Refill(Heat heat) => _fillBar.SetFillValue(heat.LevelRatio);

    private IEnumerator ShowWhileHot(Heat heat)
    {
        while (true)
        {
            yield return null;
            if (heat.Level > 0f)
                _canvasGroup.Alpha = 1f;
            else if (Time.Elapsed >= _lastTimeBarHitZero + _timeBeforeBarFade && _canvasGroup.Alpha > 0f)
                yield return FadeOut();
        }
    }

    private IEnumerator FadeOut()
    {
        for (var elapsed = 0f; elapsed < _fadeTime; elapsed += Time.Delta)
        {
            _canvasGroup.Alpha = Easing.Lerp(1f, 0f, elapsed / _fadeTime, _fadeEase);
            yield return null;
        }

        _canvasGroup.Alpha = 0f;
    }
}
