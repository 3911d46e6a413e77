namespace Velmoria;

/// <summary>
/// A screen or a panel, opened and closed through <see cref="ScreenFlowSystem"/>.
/// Closing only switches its canvas off: its objects stay active and subscribed.
/// </summary>
public abstract class UIScreen : Component
{
    [Authored] private Canvas _canvas = null!;

    /// <summary>Called after each opening.</summary>
    [Authored] private MethodCall? _onOpened;

    /// <summary>Called after each closing.</summary>
    [Authored] private MethodCall? _onClosed;

    /// <summary>Raised with the new state (true for open) before anything of the screen changes.</summary>
    public event Action<bool>? OnStateChange;

    /// <summary>Raised with the new state (true for open) after the screen has changed.</summary>
    public event Action<bool>? OnStateChanged;

    /// <summary>The last control selected here that may be resumed.</summary>
    public SceneObject? LastSelection { get; set; }

    public bool IsOpen { get; set; }

    [Authored] public UIGroup CanvasGroup { get; private set; } = null!;

    /// <summary>Selected when there is nothing to resume.</summary>
    [Authored] public SceneObject? DefaultSelection { get; set; }

    /// <summary>Selected when the default selection is missing or inactive.</summary>
    [Authored] public SceneObject? SecondarySelection { get; private set; }

    [Authored] public ScreenResumeSelectionMode ResumeSelectionMode { get; private set; } = ScreenResumeSelectionMode.Always;

    [Authored] public bool StartClosed { get; private set; } = true;

    /// <summary>The screen is modal, with the dark filter behind it.</summary>
    [Authored] public bool HasDarkRaycastFilterPanel { get; private set; } = true;

    /// <summary>What the back button does.</summary>
    [Authored] public ScreenAction OnExitButtonAction { get; private set; } = ScreenAction.CloseScreen;

    /// <summary>Clicked by <see cref="ScreenAction.ExecuteButtonClick"/>.</summary>
    [Authored] public SceneObject? ExecuteButtonOnClick { get; private set; }

    /// <summary>Opened by <see cref="ScreenAction.OpenScreen"/>.</summary>
    [Authored] public UIScreen? UiScreenToOpen { get; private set; }

    /// <summary>Switch masks, scroll views and layout groups off while the screen is closed.</summary>
    [Authored] public bool ControlExpensiveComponents { get; private set; } = true;

    protected Canvas Canvas => _canvas;

    public virtual void OpenInstantaneous() => ChangeState(true);

    public void CloseInstantaneous() => ChangeState(false);

    public void ChangeState(bool openState)
    {
        var wasOpen = IsOpen;
        OnStateChange?.Invoke(openState);
        IsOpen = openState;
        _canvas.Enabled = openState;
        CanvasGroup.Alpha = openState ? 1f : 0f;
        ChangeInteractability(openState);
        if (ControlExpensiveComponents)
            SwitchExpensiveComponents(Transform, openState);
        OnStateChanged?.Invoke(openState);
        if (openState != wasOpen)
            (openState ? _onOpened : _onClosed)?.Invoke();
    }

    public void ChangeInteractability(bool openState)
    {
        CanvasGroup.BlocksPointer = openState;
        CanvasGroup.Interactable = openState;
        _canvas.ReceivesPointer = openState;
    }

    protected override void OnStarted()
    {
        // Opened by a component that started earlier. Closing it here would leave it in the flow's history for good.
        if (IsOpen)
            return;

        if (StartClosed)
            CloseInstantaneous();
        else
            OpenInstantaneous();
    }

    private static void SwitchExpensiveComponents(Transform node, bool enabled)
    {
        foreach (var component in node.Object.Components)
        {
            if (component is RectMask or ScrollView or LayoutGroup)
                component.Enabled = enabled;
        }

        foreach (var child in node.Children)
        {
            if (child.Get<UIScreen>() is null)
                SwitchExpensiveComponents(child, enabled);
        }
    }
}
