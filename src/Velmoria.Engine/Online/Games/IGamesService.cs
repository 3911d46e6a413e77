namespace Velmoria.Engine;

/// <summary>The platform's player profile, with its leaderboards and achievements.</summary>
public interface IGamesService
{
    bool IsAuthenticated { get; }

    /// <param name="interactive">Whether the service may ask the player.</param>
    Task<SignInStatus> Authenticate(bool interactive);

    /// <returns>Whether the score was taken.</returns>
    Task<bool> SubmitScore(string leaderboardId, long score);

    /// <returns>Whether the progress was taken.</returns>
    Task<bool> ReportAchievement(string achievementId, double percent);

    /// <summary>The player's scores, the highest first.</summary>
    Task<IReadOnlyList<long>> ListScores(string leaderboardId);

    /// <summary>The percentage reached, by achievement id.</summary>
    Task<IReadOnlyDictionary<string, double>> ListAchievements();
}
