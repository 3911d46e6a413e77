namespace Velmoria.Match;

/// <summary>
/// Switches its object off, unless the game was compiled for debugging or its version says that it is in development.
/// </summary>
public sealed class DevelopmentOnly : Component
{
#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    protected override void OnCreated() =>
        Object.SetActive(IsDebugBuild || VersioningData.Instance.BuildType == BuildType.Development);
}
