namespace Velmoria.Services;

/// <summary>Signs in to the backend once the terms of service are accepted: through the platform, else anonymously.</summary>
public sealed class AuthenticationLegacy : Component
{
    /// <summary>With none, the sign-in does not wait for consent.</summary>
    [Authored] private GdprConsentSaveSystem? _gdprConsentSaveSystem;
    [Authored] private IPlatformSignIn _googlePlayGamesAuthentication = null!;

    /// <summary>Not raised in a scene that was loaded while already signed in.</summary>
    public event Action? OnSuccessfulSignIn;

    private static IBackend Backend => App.Online.Backend;

    protected override void OnStarted() => StartRoutine(AuthenticateWhenAllowed());

    protected override void OnDestroyed()
    {
        Backend.SignedIn -= SuccessfulSignIn;
        Backend.SignInFailed -= FailedSignIn;
    }

    public static void FailedSignIn(OnlineException failure) => Log.Info(failure.Message);

    public static async Task SignInAnonymously()
    {
        try
        {
            await Backend.SignInAnonymously();
            Log.Info("Sign in anonymously succeeded!");
        }
        catch (OnlineException failure)
        {
            Log.Warning(failure.Message);
        }
    }

    private IEnumerator AuthenticateWhenAllowed()
    {
        if (_gdprConsentSaveSystem is not null)
            yield return _gdprConsentSaveSystem.WaitForTermsOfService();
        while (Backend.State == BackendState.Initializing)
            yield return null;
        Authenticate();
    }

    public void Authenticate()
    {
        Backend.SignedIn += SuccessfulSignIn;
        Backend.SignInFailed += FailedSignIn;
        TrySignIn();
    }

    public async void TrySignIn()
    {
        if (Backend.IsSignedIn)
            return;

        if (!await SignInWithPlatform())
            Log.Info("Failed to sign-in through specific platform.");

        // The platform's sign-in is its own, and may leave the backend signed out.
        if (Backend.IsSignedIn)
            return;

        Log.Info("Signing in anonymously...");
        await SignInAnonymously();
    }

    public Task<bool> SignInWithPlatform()
    {
        Log.Info("Signing with google play games!");
        return _googlePlayGamesAuthentication.SignInAsync();
    }

    public void SuccessfulSignIn()
    {
        Log.Info($"Signed in as: {Backend.PlayerId}");
        OnSuccessfulSignIn?.Invoke();
    }
}
