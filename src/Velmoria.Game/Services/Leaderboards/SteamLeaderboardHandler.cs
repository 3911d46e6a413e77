namespace Velmoria.Services;

/// <summary>Holds the place of a desktop store's leaderboards. No such store is connected.</summary>
public sealed class SteamLeaderboardHandler : Component;
