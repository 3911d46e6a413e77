namespace Velmoria.Services;

/// <summary>Gets the backend's time, against which mail and gift codes expire.</summary>
public sealed class CloudCode : Component
{
    [Authored] private AuthenticationLegacy _authenticationLegacy = null!;

    public event Action? OnServerTimeObtained;

    /// <summary>The time at the sign-in, or at the loading of this scene. Null while it is unknown.</summary>
    public Time? ServerTime { get; set; }

    public bool HasObtainedServerTime => ServerTime is not null;

    protected override void OnStarted()
    {
        _authenticationLegacy.OnSuccessfulSignIn += GetTimeData;
        if (App.Online.Backend.IsSignedIn)
            GetTimeData();
    }

    protected override void OnDestroyed() => _authenticationLegacy.OnSuccessfulSignIn -= GetTimeData;

    public async void GetTimeData()
    {
        try
        {
            var now = await App.Online.Backend.GetTime();
            ServerTime = new Time(now, now.ToString("O"));
        }
        catch (OnlineException failure)
        {
            Log.Warning(failure.Message);
            return;
        }

        OnServerTimeObtained?.Invoke();
    }

    /// <summary>A reading of the backend's clock.</summary>
    public sealed record Time(DateTime FormattedDate, string TimeStamp);
}
