namespace Velmoria;

/// <summary>Hides the dark filter when clicked.</summary>
public sealed class HideDarkRaycastFilter : Component, IClickHandler
{
    /// <summary>Wait until the target screen has closed.</summary>
    [Authored] private bool _delayHideUntilFrameIsFullyClosed = true;
    [Authored] private UIScreen? _targetUIScreen;

    public void OnClick(PointerEvent pointer)
    {
        if (!_delayHideUntilFrameIsFullyClosed || _targetUIScreen is null)
        {
            ScreenFlowSystem.Instance.HideDarkRaycasterFilter();
            return;
        }

        // The filter is counted, so a second click must not hide it a second time.
        _targetUIScreen.OnStateChanged -= HideOnClose;
        _targetUIScreen.OnStateChanged += HideOnClose;
    }

    private void HideOnClose(bool isOpen)
    {
        if (isOpen)
            return;

        _targetUIScreen!.OnStateChanged -= HideOnClose;
        ScreenFlowSystem.Instance.HideDarkRaycasterFilter();
    }
}
