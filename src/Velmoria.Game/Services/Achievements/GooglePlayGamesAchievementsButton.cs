namespace Velmoria.Services;

/// <summary>Shows the achievements that the games service holds.</summary>
public class GooglePlayGamesAchievementsButton : RecordListButton
{
    protected override async Task<IEnumerable<(string Name, string Value)>> FetchRecords() =>
        (await App.Online.Games.ListAchievements())
        .OrderByDescending(achievement => achievement.Value)
        .Select(achievement => (achievement.Key.Replace('-', ' ').ToUppercaseFirstChar(), $"{Math.Floor(achievement.Value)}%"));
}
