namespace Velmoria.Engine;

/// <summary>Values that the game's operators can change without a new build.</summary>
public interface IRemoteConfig
{
    /// <param name="user">With <paramref name="application"/>, what a service may choose its values by.</param>
    /// <exception cref="OnlineException">The request failed.</exception>
    Task<ConfigResponse> Fetch(string environment, object user, object application);
}
