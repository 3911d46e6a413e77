using System.Text;

namespace Velmoria;

/// <summary>Keeps records in scrambled binary files. A missing or unreadable file loads as a fresh record.</summary>
public static class BinarySaveSystem
{
    private const string Extension = ".vlm";

    /// <summary>Replaces the file whole or, on a failure, not at all.</summary>
    public static bool TrySave<T>(T obj, string fileName, string encryptionKey) where T : class
    {
        bool isSaved = false;
        App.Files.Drain();
        SaveAway(obj, fileName, encryptionKey, new ImmediateFileWriter(), saved => isSaved = saved);
        return isSaved;
    }

    /// <summary>
    /// Encodes the record now, so that the file holds it as it is in this frame, and lets the host write it away from the frame.
    /// Replaces the file whole or, on a failure, not at all.
    /// </summary>
    /// <param name="saved">Told on the main thread once the file is on the disk, or that it is not.</param>
    public static void SaveInBackground<T>(T obj, string fileName, string encryptionKey, Action<bool>? saved = null)
        where T : class => SaveAway(obj, fileName, encryptionKey, App.Files, saved);

    /// <summary>The bytes of the file, scrambled.</summary>
    public static byte[] Encode<T>(T obj, string encryptionKey) where T : class
    {
        var bytes = SaveCodec.Encode(obj);
        ApplyEncryption(bytes, encryptionKey);
        return bytes;
    }

    /// <param name="isSound">Judges the record that was read. One that it refuses counts as unreadable.</param>
    public static T Load<T>(string fileName, string encryptionKey, Predicate<T>? isSound = null) where T : class, new()
    {
        if (!TryGetFileFullPath(fileName, out var path))
            return new T();

        try
        {
            var bytes = File.ReadAllBytes(path);
            ApplyEncryption(bytes, encryptionKey);
            var record = SaveCodec.Decode<T>(bytes);
            return isSound is null || isSound(record) ? record : throw new InvalidDataException("The record makes no sense.");
        }
        catch (Exception failure)
        {
            SaveSystemUtils.KeepDamagedCopy(path);
            Log.Warning($"Failed to deserialize '{fileName}': {failure.Message}");
            return new T();
        }
    }

    public static void Delete(string fileName)
    {
        try
        {
            if (TryGetFileFullPath(fileName, out var path))
                File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Failed to delete '{fileName}': {failure.Message}");
        }
    }

    public static bool HasFile(string fileName) => TryGetFileFullPath(fileName, out _);

    public static string GetFullFilePath(string fileName) => Path.Combine(SaveSystemUtils.SavePath, fileName + Extension);

    /// <summary>Gives the path, and whether the file exists once every save handed over is written.</summary>
    public static bool TryGetFileFullPath(string fileName, out string filePath)
    {
        App.Files.Drain();
        filePath = GetFullFilePath(fileName);
        return File.Exists(filePath);
    }

    /// <summary>Scrambles in place; doing it again unscrambles.</summary>
    public static void ApplyEncryption(byte[] dataBytes, string encryptionKey)
    {
        if (!string.IsNullOrEmpty(encryptionKey))
            Xor(dataBytes, encryptionKey);
    }

    private static void SaveAway<T>(T obj, string fileName, string encryptionKey, IFileWriter files, Action<bool>? saved)
        where T : class
    {
        byte[] bytes;
        try
        {
            bytes = Encode(obj, encryptionKey);
        }
        catch (Exception failure)
        {
            Report(failure);
            return;
        }

        files.Write(GetFullFilePath(fileName), bytes, failure =>
        {
            if (failure is null)
                saved?.Invoke(true);
            else
                Report(failure);
        });

        void Report(Exception failure)
        {
            Log.Error($"Failed to serialize '{fileName}': {failure}");
            saved?.Invoke(false);
        }
    }

    public static void Xor(byte[] bytes, string key)
    {
        var keyBytes = Encoding.UTF8.GetBytes(key);
        for (var i = 0; i < bytes.Length; i++)
            bytes[i] ^= keyBytes[i % keyBytes.Length];
    }
}
