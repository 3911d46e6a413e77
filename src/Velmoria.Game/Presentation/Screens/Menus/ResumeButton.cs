namespace Velmoria.Presentation;

/// <summary>Leaves the pause screen for the match.</summary>
public sealed class ResumeButton : Component, IClickHandler
{
    [Authored] private PauseHandler _pauseHandler = null!;

    public void OnClick(PointerEvent pointer) => _pauseHandler.TryResumeGameplay(transitionToGameplayUi: true);
}
