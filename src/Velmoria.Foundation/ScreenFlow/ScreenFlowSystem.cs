namespace Velmoria;

/// <summary>
/// Opens and closes every screen and panel. It keeps the stack of primary screens, the history of all that is open,
/// the dark filter behind modal panels, and the selection; and it answers the back button.
/// </summary>
public sealed partial class ScreenFlowSystem : LazyReference<ScreenFlowSystem>
{
    /// <summary>Covers the display: transitions paint it, and it blocks the pointer while one runs.</summary>
    [Authored] private Image _transitionImg = null!;

    /// <summary>Stretches over its parent, and is moved behind whichever panel is modal.</summary>
    [Authored] private Image _darkRaycastFilter = null!;
    [Authored] private ScreenTransitionAnimation _defaultTransitionAnimationOnBackAction = null!;
    [Authored] private ScreenTransitionAnimation _defaultTransitionAnimationOnOpenAction = null!;
    [Authored] private EaseAnimationIdentifier _openPanelID = null!;
    [Authored] private EaseAnimationIdentifier _closePanelID = null!;

    /// <summary>Performed by a press; its value is the pointer's position on the screen.</summary>
    [Authored] private InputAction? _pointerDown;
    [Authored] private InputAction? _back;
    [Authored] private bool _transitionToScreenOnStart = true;
    [Authored] private PrimaryScreen? _initialScreen;
    [Authored] private ScreenTransitionAnimation? _initialScreenAnimation;

    /// <summary>Oldest first. A primary screen can be in it more than once.</summary>
    private readonly List<UIScreen> _screensHistory = [];
    private int _darkRaycasterFilterStackCount;

    /// <summary>The newest screen or panel.</summary>
    public UIScreen? LastUIScreen => _screensHistory.Count > 0 ? _screensHistory[^1] : null;

    public void TryOpenInstantaneous(UIScreen uiScreen)
    {
        if (uiScreen.IsOpen)
            return;

        uiScreen.OpenInstantaneous();
        SelectProperObject(contextual: false);
        if (uiScreen.HasDarkRaycastFilterPanel)
            ShowDarkRaycastFilter();
        SetDarkRaycastFilterBehindCurrentSectionScreen();
    }

    public void TryCloseInstantaneous(UIScreen uiScreen)
    {
        if (!uiScreen.IsOpen)
            return;

        uiScreen.CloseInstantaneous();
        if (uiScreen.HasDarkRaycastFilterPanel)
        {
            HideDarkRaycasterFilter();
            LastUIScreen?.CanvasGroup.Interactable = true;
        }

        SetDarkRaycastFilterBehindCurrentSectionScreen();
    }

    /// <summary>Counted: the filter stays until each call has been matched by <see cref="HideDarkRaycasterFilter"/>.</summary>
    public void ShowDarkRaycastFilter()
    {
        if (_darkRaycasterFilterStackCount++ >= 0)
            SetDarkRaycastFilterVisible(true);
        SetDarkRaycastFilterBehindCurrentSectionScreen();
    }

    public void HideDarkRaycasterFilter()
    {
        if (--_darkRaycasterFilterStackCount <= 0)
            SetDarkRaycastFilterVisible(false);
    }

    protected override void OnEnabled() => _pointerDown?.Performed += HandlePointerDown;

    protected override void OnStarted()
    {
        if (_transitionToScreenOnStart && _initialScreen is not null)
            TransitionTo(_initialScreen, _initialScreenAnimation);
    }

    protected override void OnFrame()
    {
        HandleEscapeAction();
        HandleSelectionChange();
    }

    protected override void OnLateFrame() => IsPointerDown = false;

    protected override void OnDisabled() => _pointerDown?.Performed -= HandlePointerDown;

    private void SetDarkRaycastFilterVisible(bool visible)
    {
        _darkRaycastFilter.Enabled = visible;
        _darkRaycastFilter.Color = new Color(0f, 0f, 0f, visible ? 0.85f : 0f);
        _darkRaycastFilter.BlocksPointer = visible;
    }

    private void SetDarkRaycastFilterBehindCurrentSectionScreen()
    {
        if (_screensHistory.FindLast(screen => screen.HasDarkRaycastFilterPanel || screen is PrimaryScreen) is not { } top)
            return;

        var filter = _darkRaycastFilter.Rect;
        if (top is PrimaryScreen)
        {
            filter.SetParent(top.Transform, keepWorldPose: false);
            filter.SetAsFirstSibling();
        }
        else
        {
            filter.SetParent(top.Transform.Parent as UIRect, keepWorldPose: false);
            filter.SetAsLastSibling();
            top.Transform.SetAsLastSibling();
        }

        filter.LocalScale = Vector2.One;
    }
}
