namespace Velmoria.Services;

/// <summary>One line of a leaderboard, as it is shown. Artifacts and talents map an id to its level.</summary>
public sealed record LeaderboardRow(
    int Rank,
    string PlayerName,
    int SecondsSurvived,
    int SpaceshipId,
    IReadOnlyList<int> Relics,
    IReadOnlyDictionary<int, int> Artifacts,
    IReadOnlyDictionary<int, int> Talents);
