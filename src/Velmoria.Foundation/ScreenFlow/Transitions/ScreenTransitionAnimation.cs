namespace Velmoria;

/// <summary>How one primary screen gives way to another. Shared, so it holds no state.</summary>
public abstract class ScreenTransitionAnimation : Asset
{
    /// <summary>A routine that closes the old screen and then opens the new one, once each.</summary>
    /// <param name="transitionImg">Covers the display.</param>
    /// <param name="previousScreen">Closes the old screen.</param>
    /// <param name="nextScreen">Opens the new one.</param>
    public abstract IEnumerator Animate(Image transitionImg, Action previousScreen, Action nextScreen);
}
