namespace Velmoria.Services;

/// <summary>Shows the survival times that the games service holds.</summary>
public class GooglePlayGamesLeaderboardsButton : RecordListButton
{
    protected override async Task<IEnumerable<(string Name, string Value)>> FetchRecords() =>
        (await App.Online.Games.ListScores(LeaderboardHandler.Instance.OnlineLeaderboardId))
        .Select((milliseconds, index) => ($"#{index + 1}", LeaderboardUiEntry.FormatTime(milliseconds / 1000)));
}
