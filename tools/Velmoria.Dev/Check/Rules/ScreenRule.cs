/*
 * Checks how primary screens and section panels answer back, and that certain components sit on
 * active objects. Apply makes one pass for each of these concerns, and StaysActive serves the
 * last.
 */
namespace Velmoria.Dev;

/// <summary>Back cannot leave what must be answered, and what has to work behind a closed screen stays active.</summary>
internal sealed class ScreenRule : IContentRule
{
    /// <summary>
    /// These names are compared with the names of scene objects, so after renaming such an object
    /// its entry must change too, or the check on back no longer reaches it.
    /// </summary>
    private static readonly string[] RootScreens = ["TitleScreen", "GameplayScreen", "PauseScreen", "GameOverScreen"];
    private static readonly string[] BindingPanels = ["TalentChoicePanel", "AgePanel", "TermsPanel", "Loading", "ReloadPanel"];

    public void Apply(ContentCheck check)
    {
        foreach (var screen in check.Components<PrimaryScreen>())
        {
            check.Require(!screen.HasDarkRaycastFilterPanel, screen, "a primary screen switches the dark filter off");
            if (RootScreens.Contains(screen.Object.Name))
                check.Require(screen.OnExitButtonAction != ScreenAction.CloseScreen, screen, "back must not close this screen");
        }

        foreach (var panel in check.Components<SectionScreen>())
        {
            // Only an EaseAnimator set to scaled time fails. A panel with no animator passes.
            check.Require(
                panel.EaseAnimator is not EaseAnimator { UseUnscaledTime: false }, panel, "panels animate in real time");
            if (BindingPanels.Contains(panel.Object.Name))
                check.Require(panel.OnExitButtonAction == ScreenAction.Nothing, panel, "this panel swallows back");
        }

        foreach (var listener in check.Components<Component>())
        {
            if (listener is SettingRow or MailBoxButton or VirtualJoystickStateHandler)
                check.Require(StaysActive(listener.Transform), listener, "it and all above it must be active");
        }
    }

    /// <summary>
    /// ActiveSelf tells only of the object itself, so the climb goes on through the parents.
    /// Running out of parents means that nothing on the way was switched off.
    /// </summary>
    private static bool StaysActive(Transform? node) => node is null || (node.Object.ActiveSelf && StaysActive(node.Parent));
}
