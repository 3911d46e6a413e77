namespace Velmoria.Match;

/// <summary>The pause button of the heads-up display.</summary>
public sealed class GameplayPauseButton : Component, IClickHandler
{
    [Authored] private PauseHandler _pauseHandler = null!;

    public void OnClick(PointerEvent pointer) => _pauseHandler.TryPauseGameplay(transitionToPauseUi: true);
}
