namespace Velmoria.Engine;

/// <summary>Where a fetched configuration came from.</summary>
public enum ConfigOrigin
{
    /// <summary>Nothing was loaded, and nothing is cached.</summary>
    Default,
    Cached,
    Remote,
}
