using System.Text.Json;

namespace Velmoria.Offline;

/// <summary>The services' own files, in the folder <c>Services</c> of the data folder.</summary>
internal sealed class ServiceFiles(string dataFolder)
{
    private const string SettingsFile = "settings.json";

    /// <summary>The settings file is written on first use, so that there is one to edit.</summary>
    public string CloudFolder
    {
        get
        {
            if (!File.Exists(PathOf(SettingsFile)))
                TryWrite(PathOf(SettingsFile), new Settings());
            var folder = Read<Settings>(PathOf(SettingsFile))?.CloudFolder;
            return Path.Combine(dataFolder, string.IsNullOrWhiteSpace(folder) ? Settings.DefaultCloudFolder : folder);
        }
    }

    /// <summary>Null for a file that is missing or does not hold a <typeparamref name="T"/>.</summary>
    public static T? Read<T>(string path) where T : class
    {
        try
        {
            return File.Exists(path) ? Json.Read<T>(File.ReadAllText(path)) : null;
        }
        catch (Exception failure) when (failure is JsonException || IsFileFailure(failure))
        {
            Log.Warning($"Could not read {path}: {failure.Message}");
            return null;
        }
    }

    public static bool TryWrite<T>(string path, T value) => Try(() => SafeFile.WriteAllText(path, Json.Write(value)));

    /// <summary>Does something to a file, and says whether the disk allowed it.</summary>
    public static bool Try(Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning(failure.Message);
            return false;
        }
    }

    public string PathOf(string fileName) => Path.Combine(dataFolder, "Services", fileName);

    private static bool IsFileFailure(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or ArgumentException;

    private sealed class Settings
    {
        public const string DefaultCloudFolder = "Cloud";

        /// <summary>A full path, or one from the data folder. A synced folder carries the saved game between machines.</summary>
        public string? CloudFolder { get; set; } = DefaultCloudFolder;
    }
}
