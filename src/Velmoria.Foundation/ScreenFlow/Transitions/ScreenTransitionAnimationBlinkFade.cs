/*
 * Runs as a routine in two timed loops: the first darkens the image, then the old screen closes
 * under full black, and after a pause the new one opens and the second loop clears the image.
 * Progress is kept in the routine's locals, so several runs can share this asset.
 */
namespace Velmoria;

/// <summary>Fades to black, swaps the screens and fades back. All times are real seconds.</summary>
public sealed class ScreenTransitionAnimationBlinkFade : ScreenTransitionAnimation
{
    [Authored] private float _fadeOutTime = 0.05f;
    [Authored] private Easing.Ease _fadeOutEase;
    [Authored] private float _waitTimeBeforeFadeIn = 0.15f;
    [Authored] private float _fadeInTime = 0.2f;
    [Authored] private Easing.Ease _fadeInEase;

    public override IEnumerator Animate(Image transitionImg, Action previousScreen, Action nextScreen)
    {
        for (var elapsed = 0f; elapsed < _fadeOutTime;)
        {
            yield return null;
            elapsed += Time.RealDelta;
            // With 0.05 s and frames of 0.02 s, progress runs 0.4, 0.8, 1.2; Shade clamps any
            // overshoot in the alpha.
            transitionImg.Color = Shade(Easing.Lerp01(elapsed / _fadeOutTime, _fadeOutEase));
        }

        // A fade time of zero skips the loop, so black must be set here before the old screen
        // closes.
        transitionImg.Color = Shade(1f);
        previousScreen();
        yield return Wait.SecondsRealtime(_waitTimeBeforeFadeIn);

        nextScreen();
        for (var elapsed = 0f; elapsed < _fadeInTime;)
        {
            yield return null;
            elapsed += Time.RealDelta;
            transitionImg.Color = Shade(1f - Easing.Lerp01(elapsed / _fadeInTime, _fadeInEase));
        }

        transitionImg.Color = Shade(0f);
    }

    private static Color Shade(float darkness) => new(0f, 0f, 0f, Math.Clamp(darkness, 0f, 1f));
}
