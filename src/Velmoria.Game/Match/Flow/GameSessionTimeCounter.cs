namespace Velmoria.Match;

/// <summary>The match clock and the stage's time limit. It stands still while the ship is dead.</summary>
[ExecutionOrder(-2)]
public sealed class GameSessionTimeCounter : LazyReference<GameSessionTimeCounter>
{
    [Authored] private RevivalHandler _revivalHandler = null!;
    [Authored] private GameManager _gameManager = null!;
    [Authored] private GameOverSystem _gameOverSystem = null!;
    [Authored] private PlayerSystem _playerSystem = null!;

    /// <summary>The timer of the heads-up display.</summary>
    [Authored] private Label _counter = null!;

    private int? _secondsTimeLimit;
    private int? _shownSeconds;
    private bool _isUpdatingTime;

    /// <summary>Raised once. The clock then holds at the limit.</summary>
    public event Action? OnTimeLimitReach;

    public float MatchElapsedSeconds { get; set; }

    public bool HasReachedTimeLimit { get; private set; }

    public void Initiate()
    {
        _gameManager.OnMatchBegan += BeginTimeUpdate;
        _gameOverSystem.OnGameEnded += StopTimeUpdate;
        _playerSystem.OnPlayerDisposed += PauseTimeUpdate;
        _revivalHandler.OnPlayerRevived += ResumeTimeUpdate;
    }

    /// <summary>The timer counts down to the limit.</summary>
    public void ActivateTimeLimit(int secondsTimeLimit) => _secondsTimeLimit = secondsTimeLimit;

    /// <summary>The timer counts up for ever.</summary>
    public void ActivateInfiniteMode() => _secondsTimeLimit = null;

    public void ResumeTimeUpdate() => _isUpdatingTime = true;

    /// <param name="overrideText">What the timer shows meanwhile, if not the time.</param>
    public void PauseTimeUpdate(string? overrideText = null)
    {
        _isUpdatingTime = false;
        if (overrideText is null)
            return;

        _counter.Text = overrideText;
        _shownSeconds = null;
    }

    /// <summary>The match time that this frame covers.</summary>
    public float GetDeltaTime() => _isUpdatingTime ? Time.Delta : 0f;

    public void UpdateTimerText()
    {
        var elapsed = (int)MatchElapsedSeconds;
        var seconds = _secondsTimeLimit - elapsed ?? elapsed;
        if (seconds == _shownSeconds)
            return;

        _shownSeconds = seconds;
        _counter.Text = FormatUtility.FormatMmSs(seconds);
    }

    public void BeginTimeUpdate() => ResumeTimeUpdate();

    public void StopTimeUpdate(bool survived) => PauseTimeUpdate();

    public void PauseTimeUpdate(Player player) => PauseTimeUpdate();

    public void ResumeTimeUpdate(Player player) => ResumeTimeUpdate();

    protected override void OnFrame()
    {
        if (_isUpdatingTime)
            TimeTick();
    }

    protected override void OnDestroyed()
    {
        _gameManager.OnMatchBegan -= BeginTimeUpdate;
        _gameOverSystem.OnGameEnded -= StopTimeUpdate;
        _playerSystem.OnPlayerDisposed -= PauseTimeUpdate;
        _revivalHandler.OnPlayerRevived -= ResumeTimeUpdate;
    }

    private void TimeTick()
    {
        MatchElapsedSeconds = Math.Min(MatchElapsedSeconds + Time.Delta, _secondsTimeLimit ?? float.MaxValue);
        UpdateTimerText();
        if (!HasReachedTimeLimit && MatchElapsedSeconds >= _secondsTimeLimit)
        {
            HasReachedTimeLimit = true;
            OnTimeLimitReach?.Invoke();
        }
    }
}
