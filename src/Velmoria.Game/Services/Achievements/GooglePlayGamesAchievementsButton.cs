namespace Velmoria.Services;

/// <summary>Shows the achievements that the games service holds, each under the title of its mission's tier.</summary>
public class GooglePlayGamesAchievementsButton : RecordListButton
{
    [Authored] private MissionSystem _missionSystem = null!;

    protected override async Task<IEnumerable<(string Name, string Value)>> FetchRecords()
    {
        var percents = await App.Online.Games.ListAchievements();
        return
            from mission in _missionSystem.Missions
            from tier in mission.Tiers
            let percent = percents.GetValueOrDefault(tier.AchievementId.GoogleId)
            where percent >= 100 || (percent > 0 && !mission.IsHidden)
            orderby percent descending
            select (mission.GetFormattedTitle(tier), $"{Math.Floor(percent)}%");
    }
}
