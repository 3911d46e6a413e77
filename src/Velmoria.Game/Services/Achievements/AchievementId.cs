namespace Velmoria.Services;

/// <summary>What each store calls one achievement. Only the games service's id is read.</summary>
public sealed class AchievementId
{
    [Authored] public string GoogleId { get; private set; } = "";

    [Authored] public string AppleId { get; private set; } = "";

    [Authored] public string SteamId { get; private set; } = "";

    [Authored] public string SteamStatId { get; private set; } = "";
}
