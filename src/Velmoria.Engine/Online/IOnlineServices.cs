namespace Velmoria.Engine;

/// <summary>
/// The services outside the game. Each outlives scene reloads, and answers on a later frame, on the main thread.
/// </summary>
public interface IOnlineServices
{
    IBackend Backend { get; }

    IRemoteConfig RemoteConfig { get; }

    IAnalyticsService Analytics { get; }

    IGamesService Games { get; }

    ISavedGames SavedGames { get; }

    IAdService Ads { get; }

    IStoreReview Review { get; }
}
