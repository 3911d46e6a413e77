namespace Velmoria;

/// <summary>Shows the frames per second, averaged since its last refresh.</summary>
public sealed class FPSCounter : Component
{
    [Authored] private Label _text = null!;

    /// <summary>Refreshes per second of real time.</summary>
    [Authored] private float _textRefreshRate = 1f;

    /// <summary>{0} is the figure.</summary>
    [Authored] private string _textToShow = "{0} FPS";

    private int _fps;
    private double _lastUnscaledTime;
    private int _lastFrameCount;

    protected override void OnStarted() => StartRoutine(Count());

    private IEnumerator Count()
    {
        var period = Wait.SecondsRealtime(1f / _textRefreshRate);
        while (true)
        {
            yield return period;
            _fps = (int)Math.Round((Time.FrameCount - _lastFrameCount) / (Time.ExactRealElapsed - _lastUnscaledTime));
            _text.Text = string.Format(_textToShow, _fps);
            _lastFrameCount = Time.FrameCount;
            _lastUnscaledTime = Time.ExactRealElapsed;
        }
    }
}
