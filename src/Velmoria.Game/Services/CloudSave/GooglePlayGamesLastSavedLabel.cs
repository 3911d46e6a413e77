/*
 * Fetches the saved games at the start if signed in, and again after each sign-in or successful
 * save, then shows the description that the save wrote.
 */
namespace Velmoria.Services;

/// <summary>Shows when the cloud saved game was written.</summary>
public sealed class GooglePlayGamesLastSavedLabel : Component
{
    [Authored] private Label _text = null!;
    [Authored] private GooglePlayGamesCloudSaveSystem _googlePlayGamesCloudSaveSystem = null!;

    private AuthenticationHandler? _authenticationHandler;

    protected override void OnStarted()
    {
        _authenticationHandler = AuthenticationHandler.Instance;
        _authenticationHandler.OnSuccessfulAuthentication += Refresh;
        _googlePlayGamesCloudSaveSystem.OnSuccessfulGameSaved += Refresh;
        // Stands until a fetch brings at least one game.
        _text.Text = "Last Saved: Unknown";
        if (AuthenticationHandler.IsAuthenticated())
            Refresh();
    }

    protected override void OnDestroyed()
    {
        _authenticationHandler?.OnSuccessfulAuthentication -= Refresh;
        _googlePlayGamesCloudSaveSystem.OnSuccessfulGameSaved -= Refresh;
    }

    private async void Refresh()
    {
        // Takes the first game listed. A failed fetch or an empty list leaves the text alone, as
        // does a label destroyed during the wait.
        if (await App.Online.SavedGames.FetchAll() is (SavedGameStatus.Success, [var latest, ..]) && this.Exists())
            _text.Text = latest.Description;
    }
}
