/*
 * Serves AuthenticationLegacy as its platform sign-in. SignInAsync asks the games service, while
 * the static methods take an auth code to the backend, and log an OnlineException instead of
 * passing it on.
 */
namespace Velmoria.Services;

/// <summary>Signs in through the games service, without asking the player.</summary>
public sealed class GooglePlayGamesAuthentication : Component, IPlatformSignIn
{
    public static async Task<bool> SignInWithGooglePlayGamesAsync(string authCode)
    {
        try
        {
            await App.Online.Backend.SignInWithGamesService(authCode);
            Log.Info("SignIn is successful.");
            return true;
        }
        catch (OnlineException failure)
        {
            Log.Exception(failure);
            return false;
        }
    }

    public static async Task LinkWithGooglePlayGamesAsync(string authCode)
    {
        try
        {
            await App.Online.Backend.LinkWithGamesService(authCode);
            Log.Info("Link is successful.");
        }
        catch (OnlineException failure) when (failure.IsAlreadyLinked)
        {
            // Only a failure marked as already linked gets here. The filter lets the others
            // through to the general catch below.
            Log.Error("This user is already linked with another account. Log in instead.");
        }
        catch (OnlineException failure)
        {
            Log.Exception(failure);
        }
    }

    public async Task<bool> SignInAsync()
    {
        var status = await App.Online.Games.Authenticate(interactive: false);
        if (status == SignInStatus.Success)
            Log.Info("Login with Google Play games successful. Requesting server side access...");
        else
            Log.Warning(status == SignInStatus.Canceled ? $"Login canceled: {status}" : $"Login internal error: {status}");
        // True means that the games service accepted the player, and says nothing of the backend.
        // AuthenticationLegacy therefore checks the backend itself afterwards, and signs in
        // anonymously if needed.
        return status == SignInStatus.Success;
    }
}
