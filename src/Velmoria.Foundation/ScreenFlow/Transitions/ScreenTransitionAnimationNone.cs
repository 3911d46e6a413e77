/*
 * Closes the old screen and opens the new one in the routine's first step, leaving the image
 * untouched.
 */
namespace Velmoria;

/// <summary>Swaps the screens at once.</summary>
public sealed class ScreenTransitionAnimationNone : ScreenTransitionAnimation
{
    public override IEnumerator Animate(Image transitionImg, Action previousScreen, Action nextScreen)
    {
        previousScreen();
        nextScreen();
        yield break;
    }
}
