namespace Velmoria;

/// <summary>What the build process recorded about this build. It is the one source of <see cref="App.Version"/>.</summary>
public sealed class VersioningData : AssetSingleton<VersioningData>
{
    [Authored] public BuildType BuildType { get; set; }

    /// <summary>The text of a <see cref="Version"/>.</summary>
    [Authored] public string Versioning { get; set; } = "";

    /// <summary>The month of the last build, from 1.</summary>
    [Authored] public int LastBuildMonth { get; set; }

    /// <summary>The build's number within its month.</summary>
    [Authored] public int VersionNumber { get; set; }

    [Authored] public int ReleaseOptimization { get; set; }

    [Authored] public bool ReleaseVersionIncrementedThisSession { get; set; }

    protected override void OnLoaded() => App.Version = Versioning;
}
