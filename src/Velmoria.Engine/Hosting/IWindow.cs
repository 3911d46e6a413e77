namespace Velmoria.Engine;

/// <summary>The host's window. The game reaches it through <see cref="Screen"/>.</summary>
public interface IWindow
{
    /// <summary>The pixels that the game draws on, without any side bars. At least 1 by 1.</summary>
    Int2 Size { get; }

    /// <summary>The part of the screen that nothing covers, in pixels.</summary>
    Rect SafeArea { get; }

    /// <summary>The display's frames per second.</summary>
    float RefreshRate { get; }

    /// <summary>Frames per second; 0 or less follows the display.</summary>
    int TargetFrameRate { get; set; }

    bool IsFullScreen { get; set; }

    bool IsCursorVisible { get; set; }

    string ClipboardText { get; }

    /// <summary>Makes the screen taller than wide, or the other way round.</summary>
    void Turn(bool portrait);

    /// <summary>Shows a web page in the player's browser.</summary>
    void Open(Uri page);
}
