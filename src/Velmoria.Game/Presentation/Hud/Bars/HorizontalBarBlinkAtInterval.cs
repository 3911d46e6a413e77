/*
 * Follows the bar's value and keeps at most one Blink routine, which hides and shows the fill in
 * turn. While _blinking is set, further values within the range neither restart the rhythm nor
 * replay the sound.
 */
namespace Velmoria.Presentation;

/// <summary>Blinks a bar's fill, with a warning sound, while its value lies in a range.</summary>
public sealed class HorizontalBarBlinkAtInterval : Component
{
    [Authored] private Bar _horizontalBar = null!;
    [Authored] private Sound? _blinkSFX;

    /// <summary>Above the first value, and up to the second.</summary>
    [Authored] private Vector2 _blinkRange = new(0f, 0.1f);

    /// <summary>Switches per second.</summary>
    [Authored] private float _blinkFrequency = 3f;

    private SoundSource? _blinkSource;
    private Routine? _blinking;

    protected override void OnStarted()
    {
        _horizontalBar.OnValueUpdated += FollowValue;
        // The event tells only of later assignments, so the starting value is read here.
        FollowValue(_horizontalBar.FillValue);
    }

    protected override void OnDestroyed()
    {
        _horizontalBar.OnValueUpdated -= FollowValue;
        StopBlinking();
    }

    private void FollowValue(float value)
    {
        // With the default range, 0.1 blinks but an empty bar at 0 does not.
        if (value <= _blinkRange.X || value > _blinkRange.Y)
            StopBlinking();
        else
            _blinking ??= StartRoutine(Blink());
    }

    private void StopBlinking()
    {
        if (_blinking is null)
            return;

        StopRoutine(_blinking);
        _blinking = null;
        // The routine may have been stopped while the fill was hidden.
        _horizontalBar.ShowFill();
        _blinkSource.OrNull()?.Stop();
        _blinkSource = null;
    }

    private IEnumerator Blink()
    {
        _blinkSource = AudioSystem.Instance.Play(_blinkSFX);
        // Lasts one switch: at 3 per second it is 1/3 s, and a whole blink takes 2/3 s.
        var period = Wait.Seconds(1f / _blinkFrequency);
        while (true)
        {
            _horizontalBar.HideFill();
            yield return period;
            _horizontalBar.ShowFill();
            yield return period;
        }
    }
}
