namespace Velmoria;

// Panels over the primary screen.
public sealed partial class ScreenFlowSystem
{
    /// <summary>Panels that have left the history, but stay open until their animation ends.</summary>
    private readonly Dictionary<SectionScreen, Closing> _closingSections = [];

    public void TryOpenSectionScreen(SectionScreen sectionScreen, bool animate = true)
    {
        if (sectionScreen.IsOpen)
            return;

        if (sectionScreen.HasDarkRaycastFilterPanel)
            LastUIScreen?.CanvasGroup.Interactable = false;
        _screensHistory.Add(sectionScreen);
        TryOpenInstantaneous(sectionScreen);
        if (animate && sectionScreen is { IsOpen: true, EaseAnimator: { } animator })
        {
            animator.Stop();
            animator.PlayWithId(_openPanelID);
        }
    }

    /// <summary>
    /// Closes an open panel; without animation, inside the call. A panel that is already closing closes once,
    /// and every caller's callback runs then.
    /// </summary>
    public void TryCloseSectionScreen(
        SectionScreen sectionScreen, bool animate = true, Action? callbackOnCloseAnimationEnd = null)
    {
        if (!sectionScreen.IsOpen)
            return;

        if (!_closingSections.TryGetValue(sectionScreen, out var closing))
        {
            _closingSections[sectionScreen] = closing = new Closing();
            _screensHistory.Remove(sectionScreen);
            sectionScreen.ChangeInteractability(false);
        }

        closing.Callbacks += callbackOnCloseAnimationEnd;
        if (animate && sectionScreen.EaseAnimator is { } animator)
        {
            closing.Routine ??= StartRoutine(AnimateClosing(sectionScreen, animator));
            return;
        }

        if (closing.Routine is not null)
        {
            StopRoutine(closing.Routine);
            sectionScreen.EaseAnimator!.Stop();
        }

        FinishClosing(sectionScreen);
    }

    /// <summary>Closes the newest screen, animated, if it is an open panel.</summary>
    public bool TryCloseAnyOpenSectionScreen()
    {
        if (LastUIScreen is not SectionScreen { IsOpen: true } panel)
            return false;

        TryCloseSectionScreen(panel);
        return true;
    }

    private IEnumerator AnimateClosing(SectionScreen panel, SimpleEaseAnimator animator)
    {
        animator.Stop();
        yield return animator.PlayRoutine(_closePanelID);
        if (animator.LastPlayedIdentifier == _openPanelID)
            _closingSections.Remove(panel);
        else
            FinishClosing(panel);
    }

    private void FinishClosing(SectionScreen panel)
    {
        _closingSections.Remove(panel, out var closing);
        TryCloseInstantaneous(panel);
        closing?.Callbacks?.Invoke();
        SelectProperObject(contextual: true);
    }

    private sealed class Closing
    {
        public Routine? Routine { get; set; }

        public Action? Callbacks { get; set; }
    }
}
