/*
 * Starts a sign-in when the singleton is created, and again on each call to Authenticate. Each
 * attempt ends in GpgsAuthResult, which turns the final status into one of two events that the
 * button and the last-saved label follow.
 */
namespace Velmoria.Services;

/// <summary>Signs in to the games service, on which achievements, scores and the cloud saved game depend.</summary>
public sealed class AuthenticationHandler : Singleton<AuthenticationHandler>
{
    public event Action? OnSuccessfulAuthentication;

    public event Action? OnFailureAuthentication;

    public static bool IsAuthenticated() => App.Online.Games.IsAuthenticated;

    /// <summary>Tries silently first, and asks the player only when that fails.</summary>
    public async void Authenticate()
    {
        var status = await GooglePlayGamesAuthenticate();
        // Only the final status is reported. If the silent try is canceled and the manual one
        // succeeds, listeners get one success and no failure.
        GpgsAuthResult(status == SignInStatus.Success ? status : await GpgsManualAuthentication());
    }

    protected override void OnSingletonCreated() => Authenticate();

    public static Task<SignInStatus> GooglePlayGamesAuthenticate() => App.Online.Games.Authenticate(interactive: false);

    public static Task<SignInStatus> GpgsManualAuthentication() => App.Online.Games.Authenticate(interactive: true);

    public void GpgsAuthResult(SignInStatus status)
    {
        switch (status)
        {
            case SignInStatus.Success:
                OnSuccessfulAuthentication?.Invoke();
                Log.Info("Login with Google Play games successful.");
                break;
            case SignInStatus.Canceled:
                OnFailureAuthentication?.Invoke();
                Log.Info($"Login canceled: {status}");
                break;
            // Canceled and all other failures raise the same event, and differ only in the level
            // of the log entry.
            default:
                OnFailureAuthentication?.Invoke();
                Log.Warning($"Login internal error: {status}");
                break;
        }
    }
}
