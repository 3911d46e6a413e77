/*
 * Chooses the selected control, answers the back button, and closes a panel when the player
 * presses or selects something outside it. OnFrame runs HandleEscapeAction and then
 * HandleSelectionChange, while HandlePointerDown is called by the pointer action. Opening a screen
 * and finishing the close of a panel both lead to SelectProperObject, which picks a target and
 * hands it to SelectObject. The handlers work from _screensHistory, whose last entry is the newest
 * screen, and _lastSelected holds the selection they have already dealt with.
 */
namespace Velmoria;

// The selection, the back button, and presses outside a panel.
public sealed partial class ScreenFlowSystem
{
    private readonly List<Widget> _raycastResults = new(32);
    private SceneObject? _lastSelected;

    /// <summary>True only while the flow itself selects a control.</summary>
    public bool ShouldNotPlaySelectionSound { get; set; }

    /// <summary>True from a press of the pointer until the end of that frame.</summary>
    public bool IsPointerDown { get; set; }

    /// <summary>Remembers a selected control, so that its screen can return to it.</summary>
    public static void RegisterValidSelection(SelectableUI selectable)
    {
        if (selectable.IgnoreForResumeSelection || selectable.GetInParent<UIScreen>() is not { } screen)
            return;

        if (screen.DefaultSelection.Exists() || screen.SecondarySelection.Exists())
            screen.LastSelection = selectable.Object;
    }

    /// <summary>What the screen resumes: on opening or, when <paramref name="contextual"/>, after a panel has closed.</summary>
    public static SceneObject? GetLastSelection(bool contextual, ScreenResumeSelectionMode mode, UIScreen screen) => mode switch
    {
        ScreenResumeSelectionMode.Always => screen.LastSelection,
        ScreenResumeSelectionMode.OnOpen when !contextual => screen.LastSelection,
        ScreenResumeSelectionMode.OnSectionClose when contextual => screen.LastSelection,
        _ => null,
    };

    /// <summary>Selects an object of an open screen.</summary>
    public void SelectObject(SceneObject? target, bool shouldNotPlaySelectionSound = false)
    {
        if (!target.Exists() || !IsUnderOpenScreen(target))
            return;

        ShouldNotPlaySelectionSound |= shouldNotPlaySelectionSound;
        if (!UIEvents.IsChangingSelection)
        {
            UIEvents.Select(target);
            // Recorded here so that HandleSelectionChange does not take the flow's own choice for
            // a new selection by the player.
            _lastSelected = target;
        }

        ShouldNotPlaySelectionSound = false;
    }

    private static bool IsUnderOpenScreen(SceneObject target)
    {
        var screen = target.GetInParent<UIScreen>();
        if (screen is null)
            Log.Warning($"Parent screen of the game object '{target.Name}' is null!");
        else if (!screen.IsOpen)
            Log.Warning($"Trying to select the game object '{target.Name}' but it's under the closed screen: {screen.Name}.");
        return screen is { IsOpen: true };
    }

    private void SelectProperObject(bool contextual)
    {
        // A primary screen enters the history before its transition opens it, so the newest entry
        // may still be closed and is then passed over.
        if (_screensHistory.FindLast(candidate => candidate.IsOpen) is not { } screen)
            return;

        var target = GetLastSelection(contextual, screen.ResumeSelectionMode, screen);
        // The remembered control gives way to the default one, and that to the secondary one, when
        // it is missing, inactive or excluded from resuming. If none is usable, the selection
        // stays as it is.
        if (target.IsNullOrInactive() || target.Get<SelectableUI>() is { IgnoreForResumeSelection: true })
            target = screen.DefaultSelection.IsNullOrInactive() ? screen.SecondarySelection : screen.DefaultSelection;
        if (!target.IsNullOrInactive())
            SelectObject(target, shouldNotPlaySelectionSound: true);
    }

    private void HandleEscapeAction()
    {
        if (_back is not { WasPressedThisFrame: true } && !Input.Keyboard.WasPressed(Key.Escape))
            return;

        // Screens set to Ignore are skipped: with a primary screen below and an ignoring panel on
        // top, the primary screen's action runs. A panel that is closing has already left the
        // history, so a second press reaches what lies beneath it.
        var screen = _screensHistory.FindLast(candidate => candidate.OnExitButtonAction != ScreenAction.Ignore);
        // During a transition a primary screen does not answer, but a panel still does.
        if (screen is null || (screen is PrimaryScreen && IsScreenTransitioning))
            return;

        switch (screen.OnExitButtonAction)
        {
            case ScreenAction.CloseScreen when screen is SectionScreen panel:
                TryCloseSectionScreen(panel);
                break;
            case ScreenAction.CloseScreen:
                TransitionBack();
                break;
            case ScreenAction.ExecuteButtonClick:
                EventSystemUtilities.SimulateFullClick(screen.ExecuteButtonOnClick);
                break;
            case ScreenAction.OpenScreen when screen.UiScreenToOpen is PrimaryScreen next:
                TransitionTo(next);
                break;
            case ScreenAction.OpenScreen when screen.UiScreenToOpen is SectionScreen next:
                TryOpenSectionScreen(next);
                break;
        }
    }

    /// <summary>A panel that is not modal closes when the selection leaves it.</summary>
    private void HandleSelectionChange()
    {
        var selected = UIEvents.Selected;
        if (selected == _lastSelected)
            return;

        _lastSelected = selected;
        // Only the newest entry is tested, so a panel with another screen above it stays open.
        if (IsScreenTransitioning || LastUIScreen is not SectionScreen { IsOpen: true, HasDarkRaycastFilterPanel: false } panel)
            return;

        // An empty selection does not count as leaving the panel.
        if (selected.Exists() && !selected.Transform.IsWithin(panel.Transform))
            TryCloseSectionScreen(panel);
    }

    private void HandlePointerDown()
    {
        IsPointerDown = true;
        if (LastUIScreen is not SectionScreen { OnExitButtonAction: ScreenAction.CloseScreen } panel)
            return;

        _raycastResults.Clear();
        UIEvents.HitTest(_pointerDown!.Value, _raycastResults);
        // A hit counts as inside only if the panel section found from it is this very panel;
        // pressing on nothing closes it too.
        if (!_raycastResults.Exists(hit => hit.GetInParent<SectionScreen>() == panel))
            TryCloseSectionScreen(panel);
    }
}
