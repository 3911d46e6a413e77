namespace Velmoria.Engine;

/// <summary>The area that the game is shown in. Pixels count from its bottom left.</summary>
public static class Screen
{
    /// <summary>Always this, whatever the display: the figure decides how much of the world is seen.</summary>
    public const float Dpi = 96f;

    private static bool _isTurnedRight;

    public static Int2 Size => Window.Size;

    public static int Width => Size.X;

    public static int Height => Size.Y;

    /// <inheritdoc cref="IWindow.SafeArea"/>
    public static Rect SafeArea => Window.SafeArea;

    /// <inheritdoc cref="IWindow.RefreshRate"/>
    public static float RefreshRate => Window.RefreshRate;

    public static string ClipboardText => Window.ClipboardText;

    /// <summary>
    /// Landscape unless the screen is taller than wide. A real window takes a few frames to follow a new value.
    /// </summary>
    public static ScreenOrientation Orientation
    {
        get => Height > Width ? ScreenOrientation.Portrait
            : _isTurnedRight ? ScreenOrientation.LandscapeRight
            : ScreenOrientation.LandscapeLeft;
        set
        {
            _isTurnedRight = value == ScreenOrientation.LandscapeRight;
            Window.Turn(value is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown);
        }
    }

    /// <summary>Whether a screen that can sense being turned follows by itself. No desktop screen can.</summary>
    public static bool AutoRotates { get; set; } = true;

    /// <inheritdoc cref="IWindow.TargetFrameRate"/>
    public static int TargetFrameRate
    {
        get => Window.TargetFrameRate;
        set => Window.TargetFrameRate = value;
    }

    public static bool IsFullScreen
    {
        get => Window.IsFullScreen;
        set => Window.IsFullScreen = value;
    }

    public static bool IsCursorVisible
    {
        get => Window.IsCursorVisible;
        set => Window.IsCursorVisible = value;
    }

    private static IWindow Window => App.Host.Window;

    /// <summary>Opens an http or https address in the player's browser. Anything else is refused with a warning.</summary>
    public static void OpenUrl(string? url)
    {
        if (Uri.TryCreate(url, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
        {
            Window.Open(page);
        }
        else
        {
            Log.Warning($"'{url}' was not opened: it is not an http or https address.");
        }
    }
}
