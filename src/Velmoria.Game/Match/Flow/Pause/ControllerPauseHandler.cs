/*
 * Forwards two input actions to PauseHandler from start to destruction, and leaves it to that
 * handler to refuse a pause or resume that is not allowed at the moment.
 */
namespace Velmoria.Match;

/// <summary>Pauses and resumes by key or gamepad.</summary>
public sealed class ControllerPauseHandler : Component
{
    [Authored] private InputAction _pauseAction = null!;
    [Authored] private InputAction _resumeAction = null!;
    [Authored] private PauseHandler _pauseHandler = null!;

    protected override void OnStarted()
    {
        _pauseAction.Performed += Pause;
        _resumeAction.Performed += Resume;
    }

    protected override void OnDestroyed()
    {
        _pauseAction.Performed -= Pause;
        _resumeAction.Performed -= Resume;
    }

    private void Pause() => _pauseHandler.TryPauseGameplay(transitionToPauseUi: true);

    private void Resume()
    {
        // A pause without the pause screen, or with another screen over it, is not ended from
        // here.
        if (_pauseHandler.IsPauseScreenOnTop)
            _pauseHandler.TryResumeGameplay(transitionToGameplayUi: true);
    }
}
