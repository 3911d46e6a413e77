/*
 * Gathers the scene's handlers once on start, then on each late frame compares the screen's safe
 * area with the one last applied and passes it on only when it differs.
 */
namespace Velmoria;

/// <summary>Keeps every <see cref="SafeAreaHandler"/> of the scene inside the screen's safe area.</summary>
public sealed class SafeAreaSystem : Component
{
    private Rect _lastSafeArea;
    private SafeAreaHandler[] _safeAreaHandlers = [];

    /// <param name="safeArea">In screen pixels.</param>
    public void ApplySafeAreas(Rect safeArea)
    {
        foreach (var handler in _safeAreaHandlers)
        {
            // A handler may have been destroyed since the list was made.
            if (handler.Exists())
                handler.ApplySafeArea(safeArea, new Vector2(Screen.Width, Screen.Height));
        }
    }

    protected override void OnStarted()
    {
        // Comes before the check, which records the area as applied.
        _safeAreaHandlers = [.. Scene.FindAll<SafeAreaHandler>()];
        ApplyIfChanged();
    }

    protected override void OnLateFrame() => ApplyIfChanged();

    private void ApplyIfChanged()
    {
        if (Screen.SafeArea == _lastSafeArea)
            return;

        _lastSafeArea = Screen.SafeArea;
        ApplySafeAreas(_lastSafeArea);
    }
}
