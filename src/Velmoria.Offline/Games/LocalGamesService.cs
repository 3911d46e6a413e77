/*
 * Keeps leaderboard scores and achievement progress for a single profile. Authenticate has to
 * succeed first: until then Reach turns the other requests down, so reports return false and lists
 * come back empty. A change reads the whole file, alters one entry and writes everything back.
 */
namespace Velmoria.Offline;

/// <summary>One local profile, whose scores and achievements are kept in files.</summary>
internal sealed class LocalGamesService(Switchboard switchboard, ServiceFiles files) : IGamesService
{
    private const int ScoresKept = 100;

    public bool IsAuthenticated { get; private set; }

    private string ScoresPath => files.PathOf("scores.json");

    private string AchievementsPath => files.PathOf("achievements.json");

    public async Task<SignInStatus> Authenticate(bool interactive)
    {
        // A failure leaves IsAuthenticated as it was, so a profile that is already signed in stays
        // so.
        if (!await switchboard.Connect(interactive ? Request.AuthenticateInteractively : Request.AuthenticateSilently))
            return interactive ? SignInStatus.Canceled : SignInStatus.InternalError;

        IsAuthenticated = true;
        return SignInStatus.Success;
    }

    public async Task<bool> SubmitScore(string leaderboardId, long score)
    {
        if (!await Reach(Request.SubmitScore))
            return false;

        var boards = ReadScores();
        // Equal scores are all kept. On a full board of 100, a new lowest score is dropped again,
        // yet the submission still counts as a success.
        boards[leaderboardId] =
            [.. (boards.GetValueOrDefault(leaderboardId) ?? []).Append(score).OrderDescending().Take(ScoresKept)];
        return ServiceFiles.TryWrite(ScoresPath, boards);
    }

    public async Task<bool> ReportAchievement(string achievementId, double percent)
    {
        // NaN has to be stopped here: it compares false with everything, so it would pass the test
        // below and be stored.
        if (!await Reach(Request.ReportAchievement) || double.IsNaN(percent))
            return false;

        // Progress never falls, and most reports bring nothing new: those cost no write.
        var achievements = ReadAchievements();
        percent = Math.Min(percent, 100);
        // An unknown achievement counts as 0, so a first report of 0 stores nothing.
        if (percent <= achievements.GetValueOrDefault(achievementId))
            return true;

        achievements[achievementId] = percent;
        return ServiceFiles.TryWrite(AchievementsPath, achievements);
    }

    public async Task<IReadOnlyList<long>> ListScores(string leaderboardId) =>
        await Reach(Request.ListRecords) ? ReadScores().GetValueOrDefault(leaderboardId) ?? [] : [];

    public async Task<IReadOnlyDictionary<string, double>> ListAchievements() =>
        await Reach(Request.ListRecords) ? ReadAchievements() : [];

    private async Task<bool> Reach(Request request) => await switchboard.Connect(request) && IsAuthenticated;

    private Dictionary<string, long[]?> ReadScores() => ServiceFiles.Read<Dictionary<string, long[]?>>(ScoresPath) ?? [];

    private Dictionary<string, double> ReadAchievements() =>
        ServiceFiles.Read<Dictionary<string, double>>(AchievementsPath) ?? [];
}
