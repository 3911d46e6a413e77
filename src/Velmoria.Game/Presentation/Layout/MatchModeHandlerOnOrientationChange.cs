namespace Velmoria.Presentation;

/// <summary>
/// Chooses what a canvas keeps, from 0 (its width) to 1 (its height), by whether the screen is longer than 16:9.
/// </summary>
public sealed class MatchModeHandlerOnOrientationChange : OrientationChangeBehaviour
{
    public const float ReferenceAspectRatio = 16f / 9f;

    [Authored] private ScreenScaler _scaler = null!;
    [Authored] private float _matchOnLandscapeAboveReference = 0.5f;
    [Authored] private float _matchOnLandscapeBelowReference = 0.5f;
    [Authored] private float _matchOnPortraitAboveReference = 0.5f;
    [Authored] private float _matchOnPortraitBelowReference = 0.5f;

    public override void OnAspectOrientationChange(bool landscape)
    {
        var size = AspectOrientationSystem.GetScreenResolution();
        var isBelow = (landscape ? size.X / size.Y : size.Y / size.X) < ReferenceAspectRatio;
        _scaler.Match = landscape
            ? isBelow ? _matchOnLandscapeBelowReference : _matchOnLandscapeAboveReference
            : isBelow ? _matchOnPortraitBelowReference : _matchOnPortraitAboveReference;
    }
}
