namespace Velmoria.Engine;

/// <summary>
/// The game's own backend: who the player is, and what time it is. A request fails with an <see cref="OnlineException"/>.
/// </summary>
public interface IBackend
{
    event Action? SignedIn;

    event Action<OnlineException>? SignInFailed;

    BackendState State { get; }

    /// <summary>Null while signed out.</summary>
    string? PlayerId { get; }

    bool IsSignedIn => PlayerId is not null;

    Task Initialize();

    Task SignInAnonymously();

    /// <summary>Signs in as whoever is linked to this account of the games service.</summary>
    Task SignInWithGamesService(string accessCode);

    /// <summary>Ties the signed-in player to an account of the games service.</summary>
    Task LinkWithGamesService(string accessCode);

    /// <summary>The backend's clock, in UTC.</summary>
    Task<DateTime> GetTime();
}
