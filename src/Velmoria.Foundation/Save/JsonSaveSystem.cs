using System.Text.Json;

namespace Velmoria;

/// <summary>Keeps records in JSON files. A missing or unreadable file loads as a fresh record.</summary>
public static class JsonSaveSystem
{
    /// <summary>Replaces the file whole or not at all. A failure reaches the caller.</summary>
    public static void Save<T>(string fileName, T obj, JsonSerializerOptions? settings = null) =>
        SafeFile.WriteAllText(GetFullFilePath(fileName), Json.Write(obj, settings));

    public static T Load<T>(string fileName, JsonSerializerOptions? settings = null) where T : class, new()
    {
        var path = GetFullFilePath(fileName);
        if (!File.Exists(path))
            return new T();

        try
        {
            return Json.Read<T>(File.ReadAllText(path), settings) ?? new T();
        }
        catch (Exception failure)
        {
            SaveSystemUtils.KeepDamagedCopy(path);
            Log.Warning($"Failure in JSON deserialization! {failure.Message}");
            return new T();
        }
    }

    public static bool HasFile(string fileName) => File.Exists(GetFullFilePath(fileName));

    public static string GetFullFilePath(string fileName) => Path.Combine(SaveSystemUtils.SavePath, fileName + ".json");
}
