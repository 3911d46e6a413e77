/*
 * Keeps one settings object in memory, filled from a JSON file at launch. Changing a value touches
 * memory alone; Save writes the whole object back.
 */
using System.Text.Json.Serialization;

namespace Velmoria.Match;

/// <summary>Holds and saves the player's settings.</summary>
public static class GameSettingsSaveSystem
{
    public const string FileName = "Game Settings";

    public static GameSettingsSave Settings { get; set; } = new();

    [OnLaunch]
    public static void Load() => Settings = JsonSaveSystem.Load<GameSettingsSave>(FileName);

    public static void Save() => JsonSaveSystem.Save(FileName, Settings);

    /// <summary>Each setting's value, by its name.</summary>
    public sealed class GameSettingsSave
    {
        /// <summary>Option indexes.</summary>
        [JsonPropertyName("multipleChoicePreferences")]
        public Dictionary<string, int> MultipleChoicePreferences { get => field ??= []; init; }

        /// <summary>
        /// A file that lacks this entry, or holds null for it, still gives an empty dictionary,
        /// made on the first read and then kept.
        /// </summary>
        [JsonPropertyName("floatPreferences")]
        public Dictionary<string, float> FloatPreferences { get => field ??= []; init; }
    }
}
