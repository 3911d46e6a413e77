/*
 * Picks one of two authored modes for the fitter, at the start and again at each new layout,
 * through the hook that the base class registers.
 */
namespace Velmoria.Presentation;

/// <summary>Gives a fitter a mode for each orientation.</summary>
public sealed class AspectRatioFitterHandlerOnOrientationChange : OrientationChangeBehaviour
{
    [Authored] private AspectFitter _fitter = null!;
    [Authored] private AspectMode _landscapeAspectMode;
    [Authored] private AspectMode _portraitAspectMode;

    public override void OnAspectOrientationChange(bool landscape) =>
        _fitter.Mode = landscape ? _landscapeAspectMode : _portraitAspectMode;
}
