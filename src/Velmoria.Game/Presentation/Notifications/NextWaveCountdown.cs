/*
 * The spawner's event supplies the full length of the pause, and OnFrame divides the time left by
 * it to fill the bar. The label is rewritten only when the whole second changes, and switches to
 * the attack text at zero.
 */
namespace Velmoria.Presentation;

/// <summary>The time until the next wave. It is hidden until an ability grants it.</summary>
public sealed class NextWaveCountdown : LazyReference<NextWaveCountdown>
{
    [Authored] private EnemySpawner _enemySpawner = null!;
    [Authored] private Bar _bar = null!;
    [Authored] private LocalizedLabel _label = null!;

    /// <summary>It can use "time".</summary>
    [Authored] private LocalizedString _waveCountdown = new();

    [Authored] private LocalizedString _waveAttack = new();

    private float _timeForNextWave;
    /// <summary>
    /// No real count is negative, so -1 makes the first frame write the label.
    /// </summary>
    private int _shownSeconds = -1;

    public bool IsEnabled { get; private set; }

    public void Enable() => Object.SetActive(IsEnabled = true);

    public void Disable() => Object.SetActive(IsEnabled = false);

    protected override void OnCreated()
    {
        base.OnCreated();
        _enemySpawner.OnTimeLeftForNextWaveUpdated += BeginPeace;
        Disable();
    }

    protected override void OnFrame()
    {
        var left = _enemySpawner.TimeLeftForTheNextWave;
        // Until the event has given a length, the ratio is 0, which avoids dividing by zero and
        // shows the attack text.
        var ratio = _timeForNextWave > 0f ? left / _timeForNextWave : 0f;
        _bar.SetFillValue(ratio);

        // Rounding up keeps the countdown at 1 while 0.2 seconds remain.
        var seconds = ratio > 0f ? Maths.CeilToInt(left) : 0;
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        _waveCountdown.Set("time", FormatUtility.FormatMmSs(seconds));
        _label.Text = seconds > 0 ? _waveCountdown : _waveAttack;
    }

    protected override void OnDestroyed() => _enemySpawner.OnTimeLeftForNextWaveUpdated -= BeginPeace;

    private void BeginPeace(float seconds) => _timeForNextWave = seconds;
}
