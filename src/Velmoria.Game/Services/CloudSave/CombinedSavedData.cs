namespace Velmoria.Services;

/// <summary>Everything that travels in the cloud saved game.</summary>
[Saved]
public sealed class CombinedSavedData
{
    private GameStatsSaveSystem.GameStatsSave? _gameStatsSave;
    private LeaderboardHandler.LeaderboardsSave? _leaderboardsSave;
    private Dictionary<string, object>? _stats;

    public GameStatsSaveSystem.GameStatsSave GameStatsSave { init => _gameStatsSave = value; }

    public LeaderboardHandler.LeaderboardsSave LeaderboardsSave { init => _leaderboardsSave = value; }

    public Dictionary<string, object> Stats { init => _stats = value; }

    /// <summary>Null unless the bytes hold all three records, so that a damaged save never replaces local progress.</summary>
    public static CombinedSavedData? TryDecode(byte[] bytes)
    {
        try
        {
            var data = SaveCodec.Decode<CombinedSavedData>(bytes);
            return data is { _gameStatsSave: not null, _leaderboardsSave: not null, _stats: not null } ? data : null;
        }
        catch (SaveFormatException failure)
        {
            Log.Warning($"The cloud saved game is damaged: {failure.Message}");
            return null;
        }
    }

    /// <summary>
    /// Replaces the local records and their files. Whoever holds the old ones is stale until the scene reloads.
    /// </summary>
    public void SerializeToFiles()
    {
        GameStatsSaveSystem.Import(_gameStatsSave);
        GameStatsSaveSystem.Save();
        LeaderboardHandler.Instance.Import(_leaderboardsSave);
        LeaderboardHandler.Instance.Save();
        PlayerStats.Import(_stats);
        PlayerStats.Save();
    }
}
