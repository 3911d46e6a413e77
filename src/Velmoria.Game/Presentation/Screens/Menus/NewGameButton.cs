namespace Velmoria.Presentation;

/// <summary>Goes on to the loadout, but first warns when that would lead to giving up a saved run.</summary>
public sealed class NewGameButton : Component, IClickHandler
{
    [Authored] private SectionScreen _existingSessionWarningPanel = null!;
    [Authored] private PrimaryScreen _nextUIScreen = null!;
    [Authored] private ScreenTransitionAnimation? _transitionAnimation;

    public void OnClick(PointerEvent pointer)
    {
        if (GameSessionSaveSystem.HasSession())
            ScreenFlowSystem.Instance.TryOpenSectionScreen(_existingSessionWarningPanel);
        else
            ScreenFlowSystem.Instance.TransitionTo(_nextUIScreen, _transitionAnimation);
    }
}
