/*
 * Asks the switchboard whether initialization succeeds and raises the matching event, then hands
 * that same switchboard to each ad it creates, so that their loading and showing depend on it too.
 */
namespace Velmoria.Offline;

/// <summary>An ad service with no advertisers.</summary>
internal sealed class PlaceholderAds(Switchboard switchboard) : IAdService
{
    public event Action? Initialized;

    public event Action<string>? InitializationFailed;

    public AdPrivacy? Privacy { get; set; }

    public IDictionary<string, string> Metadata { get; } = new Dictionary<string, string>();

    public async void Initialize(string appKey)
    {
        if (await switchboard.Connect(Request.InitializeAds))
            Initialized?.Invoke();
        else
            InitializationFailed?.Invoke("The ad service cannot be reached.");
    }

    public IAd CreateAd(AdKind kind, string adUnitId) => new PlaceholderAd(switchboard, kind, adUnitId);
}
