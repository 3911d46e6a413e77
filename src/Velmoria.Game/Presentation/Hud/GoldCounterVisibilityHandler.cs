/*
 * Opens and closes the counter by playing one of two animations. What opens it is settled once, at
 * the start: the closing of the tutorial if one is necessary, otherwise the beginning of the
 * match. A flag shared by Show and Hide keeps either animation from playing twice in a row.
 */
namespace Velmoria.Presentation;

/// <summary>Shows the gold counter from the start of the match, or the end of its tips, until the game ends.</summary>
public sealed class GoldCounterVisibilityHandler : Component
{
    [Authored] private GameManager _gameManager = null!;
    [Authored] private Tutorial _tutorial = null!;
    [Authored] private GameOverSystem _gameOverSystem = null!;
    [Authored] private SimpleEaseAnimator _easeAnimator = null!;
    [Authored] private EaseAnimationIdentifier _openId = null!;
    [Authored] private EaseAnimationIdentifier _closeId = null!;

    private bool _isShowing;

    protected override void OnStarted()
    {
        _gameOverSystem.OnGameEnded += Hide;
        if (Tutorial.IsTutorialNecessary())
        {
            _tutorial.OnTutorialClosed += Show;
            return;
        }

        _gameManager.OnMatchBegan += Show;
        // The match may have begun before this component started, and its event would then have
        // passed.
        if (_gameManager.CurrentGameState == GameManager.GameState.Gameplay)
            Show();
    }

    protected override void OnDestroyed()
    {
        _gameOverSystem.OnGameEnded -= Hide;
        // Just one of these two was subscribed; removing a handler that was not added does
        // nothing.
        _tutorial.OnTutorialClosed -= Show;
        _gameManager.OnMatchBegan -= Show;
    }

    private void Show()
    {
        if (!_isShowing)
            _easeAnimator.Play(_openId);
        _isShowing = true;
    }

    private void Hide(bool survived)
    {
        if (_isShowing)
            _easeAnimator.Play(_closeId);
        _isShowing = false;
    }
}
