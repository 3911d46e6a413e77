using System.Text.Json;

namespace Velmoria.Services;

/// <summary>Fetches the gift codes and the mail from the backend, whenever the player is signed in.</summary>
public sealed class RemoteConfigSystem : Component
{
    private const string Environment = "product";
    private const string GiftCodesKey = "Gift codes";
    private const string MailsKey = "Mails";

    [Authored] private AuthenticationLegacy _authenticationLegacy = null!;

    private IRemoteConfig _remoteConfigService = null!;

    /// <summary>
    /// How often each fetch is applied: once more for every retrieval so far, as if every sign-in added its own
    /// handler for the fetches that follow. Applying again changes no value; it raises <see cref="OnNewSettingsLoaded"/>
    /// again, and the mail box lists its mail only once.
    /// </summary>
    private int _applicationsPerFetch;

    public event Action? OnNewSettingsLoaded;

    public bool HasLoadedSettings { get; private set; }

    public GiftCode[] GiftCodes { get; private set; } = [];

    public Mail[] Mails { get; private set; } = [];

    protected override void OnStarted()
    {
        _remoteConfigService = App.Online.RemoteConfig;
        _authenticationLegacy.OnSuccessfulSignIn += RetrieveSettings;
        if (App.Online.Backend.IsSignedIn)
            RetrieveSettings();
    }

    protected override void OnDestroyed() => _authenticationLegacy.OnSuccessfulSignIn -= RetrieveSettings;

    /// <summary>A missing key is an empty array, and a record without its identifying member is skipped.</summary>
    private static T[] Decode<T>(ConfigResponse response, string key, Func<T, string?> identify) where T : class
    {
        var records = Json.Read<T?[]>(response.Values.GetValueOrDefault(key, "[]"), RemoteConfigJsonContractResolver.Options);
        return [.. (records ?? []).OfType<T>().Where(record => !string.IsNullOrEmpty(identify(record)))];
    }

    private async void RetrieveSettings()
    {
        _applicationsPerFetch++;
        try
        {
            var response = await _remoteConfigService.Fetch(Environment, new UserAttributes(), new AppAttributes());
            for (var i = 0; i < _applicationsPerFetch; i++)
                ApplyRemoteSettings(response);
        }
        catch (Exception failure) when (failure is OnlineException or JsonException)
        {
            Log.Warning($"Could not load the remote configuration: {failure.Message}");
        }
    }

    private void ApplyRemoteSettings(ConfigResponse configResponse)
    {
        Log.Info(configResponse.Origin switch
        {
            ConfigOrigin.Remote => "New settings loaded this session; updating values accordingly.",
            ConfigOrigin.Cached => "No settings loaded this session; using cached values from a previous session.",
            _ => "No settings loaded this session; using default values.",
        });

        GiftCodes = Decode<GiftCode>(configResponse, GiftCodesKey, code => code.Id);
        Mails = Decode<Mail>(configResponse, MailsKey, mail => mail.Title);
        HasLoadedSettings = true;
        OnNewSettingsLoaded?.Invoke();
    }

    /// <summary>What a fetch tells the service about the player.</summary>
    public readonly record struct UserAttributes(bool expansionFlag);

    /// <summary>What a fetch tells the service about the game.</summary>
    public readonly record struct AppAttributes(int level, int score, string? appVersion);
}
