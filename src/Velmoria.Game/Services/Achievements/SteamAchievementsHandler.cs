namespace Velmoria.Services;

/// <summary>Holds the place of a desktop store's achievements. No such store is connected.</summary>
public sealed class SteamAchievementsHandler : Component;
