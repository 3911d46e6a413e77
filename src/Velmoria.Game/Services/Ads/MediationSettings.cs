namespace Velmoria.Services;

/// <summary>What the ad service knows this game by.</summary>
public sealed class MediationSettings : Asset
{
    /// <summary>With none, the service is never initialised.</summary>
    [Authored] public string AndroidAppKey { get; private set; } = "";
}
