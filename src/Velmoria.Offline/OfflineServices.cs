/*
 * Builds the offline services and hands them out as one set. They share a single Switchboard, so a
 * test can count or fail the requests of them all in one place.
 */
namespace Velmoria.Offline;

/// <summary>The online services, kept in files on this machine. Nothing is sent anywhere.</summary>
public sealed class OfflineServices : IOnlineServices
{
    /// <param name="contentFolder">Holds the remote configuration, as <c>services/remote-config.json</c>.</param>
    public OfflineServices(string dataFolder, string contentFolder)
    {
        var files = new ServiceFiles(dataFolder);
        Backend = new LocalBackend(Switchboard, files);
        RemoteConfig = new FileRemoteConfig(Switchboard, files, Path.Combine(contentFolder, "services", "remote-config.json"));
        Analytics = new FileAnalytics(Switchboard, files);
        Games = new LocalGamesService(Switchboard, files);
        // Saved games ask this same profile whether it is signed in, so Games has to be assigned
        // first.
        SavedGames = new FolderSavedGames(Switchboard, files, Games);
        Ads = new PlaceholderAds(Switchboard);
        Review = new LoggedReview(Switchboard);
    }

    /// <summary>
    /// Initialised before the constructor body runs, so the services built there can receive it.
    /// </summary>
    public Switchboard Switchboard { get; } = new();

    public IBackend Backend { get; }

    public IRemoteConfig RemoteConfig { get; }

    public IAnalyticsService Analytics { get; }

    public IGamesService Games { get; }

    public ISavedGames SavedGames { get; }

    public IAdService Ads { get; }

    public IStoreReview Review { get; }
}
