namespace Velmoria.Engine;

/// <summary>The running application, as the game sees it.</summary>
public static class App
{
    /// <summary>Raised on quitting, after the components have been told and before the scene is torn down.</summary>
    public static event Action? Quitting;

    public static IHost Host { get; internal set; } = null!;

    private static readonly ImmediateFileWriter NoHostFiles = new();

    public static string DataFolder => Host.DataFolder;

    /// <summary>The host's writer; before a launch, one that writes in the call.</summary>
    public static IFileWriter Files => Host?.Files ?? NoHostFiles;

    public static IOnlineServices Online =>
        Host.Online ?? throw new InvalidOperationException("The host has no online services.");

    /// <summary>The game's version text, which its content gives.</summary>
    public static string Version { get; set; } = "0.0.0";

    public static Platform Platform => OperatingSystem.IsWindows() ? Platform.Windows
        : OperatingSystem.IsMacOS() ? Platform.MacOS
        : OperatingSystem.IsAndroid() ? Platform.Android
        : OperatingSystem.IsIOS() ? Platform.IOS
        : Platform.Linux;

    public static bool HasFocus { get; internal set; } = true;

    /// <summary>Whether frames go on while the window has no focus.</summary>
    public static bool RunsInBackground { get; set; } = true;

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Asks the host to quit after this frame.</summary>
    public static void Quit() => IsQuitRequested = true;

    internal static void RaiseQuitting()
    {
        foreach (var handler in Delegate.EnumerateInvocationList(Quitting))
        {
            try
            {
                handler();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
