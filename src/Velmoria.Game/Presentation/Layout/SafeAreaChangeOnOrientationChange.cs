/*
 * Listens for the end of the new layout rather than the turn itself, so that the screen's safe
 * area is read once the canvases have had time to take their new size.
 */
namespace Velmoria.Presentation;

/// <summary>Applies the safe area again after the screen has turned.</summary>
public sealed class SafeAreaChangeOnOrientationChange : Component
{
    [Authored] private SafeAreaSystem _safeAreaSystem = null!;
    [Authored] private AspectOrientationSystem _aspectOrientationSystem = null!;

    protected override void OnStarted() => _aspectOrientationSystem.OnAspectOrientationUpdated += Apply;

    protected override void OnDestroyed() => _aspectOrientationSystem.OnAspectOrientationUpdated -= Apply;

    private void Apply() => _safeAreaSystem.ApplySafeAreas(Screen.SafeArea);
}
