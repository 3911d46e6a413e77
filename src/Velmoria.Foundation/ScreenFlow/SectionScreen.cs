/*
 * Ties a panel to a primary screen and passes that screen's opening and closing on to it. Follow
 * holds the one subscription to the parent's state, set when the panel starts and, for a dynamic
 * panel, again at each opening. The parent's event then runs
 * ModifyStateOnParentUIScreenStateChange, which closes the panel or switches its input.
 */
namespace Velmoria;

/// <summary>A panel or popup over a primary screen.</summary>
public sealed class SectionScreen : UIScreen
{
    /// <summary>The screen that the panel belongs to. Left out, it is the nearest one above it.</summary>
    [Authored] private PrimaryScreen? _parentMainUIScreen;
    [Authored] private bool _autoCloseOnParentScreenClose = true;

    /// <summary>Move under the current primary screen at each opening.</summary>
    [Authored] private bool _hasDynamicPrimaryScreen;
    [Authored] private bool _preserveWorldPositionOnParentChange = true;

    /// <summary>Plays the opening and the closing.</summary>
    [Authored] public SimpleEaseAnimator? EaseAnimator { get; private set; }

    public PrimaryScreen? ParentPrimaryScreen => _parentMainUIScreen;

    public override void OpenInstantaneous()
    {
        // Done before the base opening, so that the panel is already under its new parent when it
        // opens.
        if (_hasDynamicPrimaryScreen)
            DynamicallyChangeParentPrimaryScreen();
        base.OpenInstantaneous();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        if ((_parentMainUIScreen ?? GetInParent<PrimaryScreen>()) is { } parent)
            Follow(parent);
        else
            Log.Warning($"Parent screen from section screen {Object.Name} cannot be found!");
    }

    protected override void OnDestroyed() => _parentMainUIScreen?.OnStateChanged -= ModifyStateOnParentUIScreenStateChange;

    public void DynamicallyChangeParentPrimaryScreen()
    {
        // Without a transition so far there is no current screen, and the panel keeps the parent
        // it has.
        if (ScreenFlowSystem.Instance.CurrentMainUIScreen is not { } parent)
            return;

        Transform.SetParent(parent.Transform, _preserveWorldPositionOnParentChange);
        Transform.SetAsLastSibling();
        Follow(parent);
    }

    private void Follow(PrimaryScreen parent)
    {
        // Unsubscribing first keeps a single handler even when the parent is unchanged, as when a
        // dynamic panel reopens on the same screen.
        _parentMainUIScreen?.OnStateChanged -= ModifyStateOnParentUIScreenStateChange;
        _parentMainUIScreen = parent;
        parent.OnStateChanged += ModifyStateOnParentUIScreenStateChange;
    }

    public void ModifyStateOnParentUIScreenStateChange(bool state)
    {
        if (_autoCloseOnParentScreenClose && !state)
            ScreenFlowSystem.Instance.TryCloseSectionScreen(this, animate: false);

        // The unanimated close above takes effect inside the call, so a panel closed there stops
        // here. One that stays open loses input with its parent and regains it when the parent
        // opens again.
        if (!IsOpen)
            return;

        Canvas.ReceivesPointer = state;
        CanvasGroup.Interactable = state;
    }
}
