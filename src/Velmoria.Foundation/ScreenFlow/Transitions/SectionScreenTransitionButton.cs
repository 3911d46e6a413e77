/*
 * Turns a click into one or more panel requests to ScreenFlowSystem. The authored list runs from
 * first to last through Apply, and the single panel with its open flag is mapped to the same
 * actions when the list is empty.
 */
namespace Velmoria;

/// <summary>Opens or closes panels when clicked.</summary>
public sealed class SectionScreenTransitionButton : Component, IClickHandler
{
    [Authored, ShortForm] private SectionScreen? _panel;
    [Authored] private bool _shouldOpen = true;

    /// <summary>Applied in order. When there are any, they take the place of the single panel.</summary>
    [Authored] private SectionTransition[] _transitions = [];

    public void OnClick(PointerEvent pointer)
    {
        // The loop below has nothing to run over in this case, so the click applies one action.
        if (_transitions.Length == 0)
            Apply(_shouldOpen ? TransitionAction.Open : TransitionAction.Close, _panel);

        foreach (var transition in _transitions)
            Apply(transition.TransitionAction, transition.SectionScreen);
    }

    private static void Apply(TransitionAction action, SectionScreen? panel)
    {
        switch (action)
        {
            // The guards send an Open or Close without a panel to the default branch, which only
            // logs; CloseAnyOpen needs no panel.
            case TransitionAction.Open when panel is not null:
                ScreenFlowSystem.Instance.TryOpenSectionScreen(panel);
                break;
            case TransitionAction.Close when panel is not null:
                ScreenFlowSystem.Instance.TryCloseSectionScreen(panel);
                break;
            case TransitionAction.CloseAnyOpen:
                ScreenFlowSystem.Instance.TryCloseAnyOpenSectionScreen();
                break;
            default:
                Log.Warning("Not implemented");
                break;
        }
    }
}
