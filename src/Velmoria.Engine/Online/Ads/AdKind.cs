namespace Velmoria.Engine;

/// <summary>The ways in which an ad is shown.</summary>
public enum AdKind
{
    Rewarded,
    Interstitial,
    Banner,
}
