namespace Velmoria;

/// <summary>A small key-value store about the player, loaded at launch and saved on quitting.</summary>
public static class PlayerStats
{
    private const string FileName = "Player Stats";

    private static Dictionary<string, object> _data = [];

    public static void Save() => BinarySaveSystem.TrySave(_data, FileName, SaveKeys.Instance.PlayerStats);

    public static T Get<T>(string key, T defaultValue)
    {
        if (!_data.TryGetValue(key, out var stored))
            return defaultValue;
        if (stored is T value)
            return value;

        Log.Warning(
            $"PlayerStats: Type mismatch for key '{key}'. Expected {typeof(T).FullName}, but got {stored?.GetType().FullName}.");
        return defaultValue;
    }

    public static void Set<T>(string key, T value) where T : notnull => _data[key] = value;

    /// <summary>The live map, not a copy.</summary>
    public static Dictionary<string, object> Export() => _data;

    public static void Import(Dictionary<string, object>? data) => _data = data ?? [];

    /// <summary>Loads the store, and has it saved when the application quits. Runs at launch, before the first scene.</summary>
    [OnLaunch]
    public static void Init()
    {
        // Content without keys, such as a test's few lines, keeps no saves.
        if (Content.All<SaveKeys>().Count == 0)
            return;

        _data = BinarySaveSystem.Load<Dictionary<string, object>>(FileName, SaveKeys.Instance.PlayerStats);
        App.Quitting += Save;
    }
}
