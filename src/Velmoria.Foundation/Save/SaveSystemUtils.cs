namespace Velmoria;

/// <summary>What the binary and JSON stores share.</summary>
public static class SaveSystemUtils
{
    /// <summary>The save folder, created on demand. Where it cannot be, the write that needs it reports that.</summary>
    public static string SavePath
    {
        get
        {
            var path = Path.Combine(App.DataFolder, "Save");
            try
            {
                return Directory.CreateDirectory(path).FullName;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return path;
            }
        }
    }

    /// <summary>Copies an unreadable file aside, since the next save will replace it. Earlier copies are kept too.</summary>
    internal static void KeepDamagedCopy(string path)
    {
        try
        {
            var bytes = File.ReadAllBytes(path);
            var copy = path + ".damaged";
            for (var number = 2; File.Exists(copy); number++)
            {
                if (File.ReadAllBytes(copy).SequenceEqual(bytes))
                    return;
                copy = $"{path}.damaged{number}";
            }

            SafeFile.WriteAllBytes(copy, bytes);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not keep a copy of '{path}': {failure.Message}");
        }
    }
}
