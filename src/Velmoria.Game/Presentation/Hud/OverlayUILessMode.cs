namespace Velmoria.Presentation;

/// <summary>
/// Hides the interface at the press of a key, for a clear view of the game. The key again, or Escape, brings it back.
/// </summary>
public sealed class OverlayUILessMode : Component
{
    [Authored] private InputAction _overlayUiLessAction = null!;
    [Authored] private InputAction _escapeAction = null!;
    [Authored] private ScreenFlowSystem _screenFlowSystem = null!;

    private bool _isHidingOverlayUI;

    protected override void OnFrame()
    {
        if (_overlayUiLessAction.WasPressedThisFrame || (_isHidingOverlayUI && _escapeAction.WasPressedThisFrame))
            Toggle();
    }

    private void Toggle()
    {
        _isHidingOverlayUI = !_isHidingOverlayUI;
        foreach (var screen in Scene.FindAll<PrimaryScreen>())
        {
            if (screen != _screenFlowSystem.CurrentMainUIScreen && screen.StartClosed)
                continue;

            if (screen.CanvasGroup.Exists())
                screen.CanvasGroup.Alpha = _isHidingOverlayUI ? 0f : 1f;
            else
                Log.Warning($"Missing canvas group on frame: {screen.Name}");
        }
    }
}
