namespace Velmoria.Presentation;

/// <summary>Flashes a note each time that the run has been saved.</summary>
public sealed class SavingSessionText : Component
{
    [Authored] private RichTextAnimator _textAnimator = null!;
    [Authored] private GameSessionSaveSystem _gameSessionSaveSystem = null!;

    protected override void OnStarted() => _gameSessionSaveSystem.OnSessionSaved += _textAnimator.Play;

    protected override void OnDestroyed() => _gameSessionSaveSystem.OnSessionSaved -= _textAnimator.Play;
}
