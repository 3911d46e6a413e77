namespace Velmoria.Services;

/// <summary>Whose runs a leaderboard tab lists. Only the local one has any.</summary>
public enum LeaderboardType
{
    Local,
    Global,
    Friends,
    AroundUser,
}
