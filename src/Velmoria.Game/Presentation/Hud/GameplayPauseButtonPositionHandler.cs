namespace Velmoria.Presentation;

/// <summary>Moves the pause button into the place of the wave countdown, in a match that has none.</summary>
public sealed class GameplayPauseButtonPositionHandler : Component
{
    [Authored] private GameManager _gameManager = null!;
    [Authored] private NextWaveCountdown _nextWaveCountdown = null!;
    [Authored] private UIRect _pauseButton = null!;

    /// <summary>Canvas units.</summary>
    [Authored] private Vector2 _offsetWhenCountdownDisabled;

    protected override void OnEnabled()
    {
        if (_gameManager.CurrentGameState == GameManager.GameState.Gameplay)
            PlaceButton();
        _gameManager.OnMatchBegan += PlaceButton;
    }

    protected override void OnDisabled() => _gameManager.OnMatchBegan -= PlaceButton;

    private void PlaceButton()
    {
        if (!_nextWaveCountdown.IsEnabled)
            _pauseButton.AnchoredPosition += _offsetWhenCountdownDisabled;
    }
}
