namespace Velmoria;

/// <summary>Operations on the application as a whole.</summary>
public static class GenericUtilities
{
    public static void QuitApplication() => App.Quit();

    public static bool IsOrientationLandscape() =>
        Screen.Orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;
}
