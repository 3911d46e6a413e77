namespace Velmoria.Services;

/// <summary>Shows the active social platform's achievements. The games service is the only one there is.</summary>
public sealed class GameCenterAchievementButton : GooglePlayGamesAchievementsButton;
