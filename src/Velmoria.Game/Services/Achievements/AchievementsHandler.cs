namespace Velmoria.Services;

/// <summary>Reports the progress of missions to the games service. Nothing is kept for later while signed out.</summary>
public sealed class AchievementsHandler : LazyReference<AchievementsHandler>
{
    public async void ReportProgress(AchievementId achievementId, long newProgress, long completeRequirement)
    {
        if (!AuthenticationHandler.IsAuthenticated() || achievementId.GoogleId.Length == 0)
            return;

        var percent = Math.Round((double)newProgress / completeRequirement * 100, 2);
        if (!await App.Online.Games.ReportAchievement(achievementId.GoogleId, percent))
            Log.Warning($"Failed to update the achievement with id: {achievementId.GoogleId}");
    }
}
