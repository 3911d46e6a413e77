/*
 * Redraws through the base class on a change of stage or language, and through a subscription of
 * its own when the screen turns.
 */
namespace Velmoria.Match;

/// <summary>The selected stage's picture, for the way in which the screen is turned.</summary>
public sealed class StageBackground : StageDisplay
{
    [Authored] private Image _image = null!;
    [Authored] private AspectOrientationSystem _aspectOrientationSystem = null!;

    protected override void Show(Stage stage)
    {
        // With no picture for this orientation, the image keeps the sprite it had, so the last
        // stage's may stay on show.
        if ((_aspectOrientationSystem.IsLandscape ? stage.LandscapePreview : stage.PortraitPreview) is { } picture)
            _image.Sprite = picture;
        else
            Log.Warning($"Missing stage background image for stage: {stage.Name}.");
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        _aspectOrientationSystem.OnAspectOrientationUpdated += Refresh;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _aspectOrientationSystem.OnAspectOrientationUpdated -= Refresh;
    }
}
