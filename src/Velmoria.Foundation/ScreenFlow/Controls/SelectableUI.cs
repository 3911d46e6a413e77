/*
 * Reacts to selection, clicks and the confirm key, while subclasses supply the two looks. OnSelect
 * registers the control with the screen flow, may play a sound and simulate a click, and lights
 * the control; OnDeselect takes the look back. OnSubmit simulates a click as well, so a control
 * that is its own target handles confirm and pointer alike in OnClick. Moves go through
 * FindNeighbour, which tries the authored overrides before the base control's navigation.
 */
namespace Velmoria;

/// <summary>
/// The control that menus are made of: it shows the selection, plays sounds, and turns the confirm key into a click.
/// </summary>
public abstract class SelectableUI : Control, IClickHandler, ISubmitHandler
{
    /// <summary>Tried in order before any other way up. Likewise for the other three directions.</summary>
    [Authored] private List<Control> _selectsOverrideOnUp = [];

    [Authored] private List<Control> _selectsOverrideOnDown = [];
    [Authored] private List<Control> _selectsOverrideOnLeft = [];
    [Authored] private List<Control> _selectsOverrideOnRight = [];
    [Authored] private Sound? _selectionSfx;
    [Authored] private Sound? _submitSfx;
    [Authored] private bool _simulateClickOnSubmit = true;
    [Authored] private bool _simulateClickOnSelection;

    /// <summary>Receives the simulated clicks instead of this control.</summary>
    [Authored] private SceneObject? _overrideTarget;

    /// <summary>The control is never remembered as its screen's last selection.</summary>
    [Authored] private bool _ignoreForResumeSelection;

    /// <summary>The control's look follows the selection. Off, other code shows it as selected.</summary>
    [Authored] private bool _automaticHighlight = true;

    private ScreenFlowSystem? _screenFlowSystem;
    /// <summary>
    /// Set just before the click that a selection simulates. The next OnClick here clears it and
    /// does nothing else, so selecting the control does not also play the submit sound.
    /// </summary>
    private bool _selectionClickGuard;
    /// <summary>
    /// True from an OnSelect that passed the interactable check until the next OnDeselect.
    /// OnEnabled reads it to catch up on a missed one.
    /// </summary>
    private bool _awaitsDeselection;

    /// <summary>
    /// The live list: a change to it affects the next move in that direction.
    /// </summary>
    public List<Control> SelectsOverrideOnUp => _selectsOverrideOnUp;

    public List<Control> SelectsOverrideOnDown => _selectsOverrideOnDown;

    public List<Control> SelectsOverrideOnLeft => _selectsOverrideOnLeft;

    public List<Control> SelectsOverrideOnRight => _selectsOverrideOnRight;

    public bool IgnoreForResumeSelection => _ignoreForResumeSelection;

    public bool AutomaticHighlight => _automaticHighlight;

    private ScreenFlowSystem ScreenFlow => _screenFlowSystem ??= ScreenFlowSystem.Instance;

    private SceneObject ClickTarget => _overrideTarget.OrNull() ?? Object;

    public abstract void ShowAsSelected();

    public abstract void ShowAsDeselected();

    public Control? FindSelectableOnUp() => FindSelectable(_selectsOverrideOnUp, MoveDirection.Up);

    public Control? FindSelectableOnDown() => FindSelectable(_selectsOverrideOnDown, MoveDirection.Down);

    public Control? FindSelectableOnLeft() => FindSelectable(_selectsOverrideOnLeft, MoveDirection.Left);

    public Control? FindSelectableOnRight() => FindSelectable(_selectsOverrideOnRight, MoveDirection.Right);

    public override Control? FindNeighbour(MoveDirection direction) => direction switch
    {
        MoveDirection.Up => FindSelectableOnUp(),
        MoveDirection.Down => FindSelectableOnDown(),
        MoveDirection.Left => FindSelectableOnLeft(),
        MoveDirection.Right => FindSelectableOnRight(),
        _ => null,
    };

    public override void OnSelect()
    {
        base.OnSelect();
        // A control that is not interactable gets no sound, click or highlight, and is not
        // registered with the screen flow.
        if (!IsInteractable)
            return;

        ScreenFlowSystem.RegisterValidSelection(this);
        // A selection made while the pointer is down stays silent here; a click that follows plays
        // the submit sound in OnClick.
        if (!ScreenFlow.ShouldNotPlaySelectionSound && !ScreenFlow.IsPointerDown)
            Play(_selectionSfx);

        if (_simulateClickOnSelection)
        {
            _selectionClickGuard = true;
            EventSystemUtilities.SimulateClick(ClickTarget);
        }

        _awaitsDeselection = true;
        if (_automaticHighlight)
            ShowAsSelected();
    }

    public override void OnDeselect()
    {
        base.OnDeselect();
        _awaitsDeselection = false;
        if (_automaticHighlight)
            ShowAsDeselected();
    }

    public virtual void OnClick(PointerEvent pointer)
    {
        if (_selectionClickGuard)
        {
            _selectionClickGuard = false;
            return;
        }

        // The click is passed on only to a target nested inside this control. Without the first
        // test, a control that is its own target would click itself without end.
        if (ClickTarget != Object && ClickTarget.Transform.IsWithin(Transform))
            EventSystemUtilities.SimulateClick(ClickTarget);
        Play(_submitSfx);
    }

    public virtual void OnSubmit()
    {
        if (IsInteractable && _simulateClickOnSubmit)
            EventSystemUtilities.SimulateClick(ClickTarget);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();

        // An inactive control hears no events, so it would come back still lit.
        if (_awaitsDeselection && !IsSelected)
            OnDeselect();
    }

    private static void Play(Sound? sound)
    {
        if (sound is not null)
            AudioSystem.Instance.Play(sound);
    }

    private Control? FindSelectable(List<Control> overrides, MoveDirection direction)
    {
        foreach (var candidate in overrides)
        {
            if (candidate.Exists() && candidate.IsUsable)
                return candidate;
        }

        // This must be the base version: the override in this class leads back here and would
        // recurse without end.
        return base.FindNeighbour(direction);
    }
}
