namespace Velmoria.Desktop;

/// <summary>The log of this launch, in the data folder and on standard error. The one before is kept beside it.</summary>
internal sealed class LogFile : ILogSink, IDisposable
{
    /// <summary>An error in every frame must not fill the disk.</summary>
    private const long MostBytes = 16 << 20;

    private readonly Lock _lock = new();
    private readonly StreamWriter? _file;

    public LogFile(string folder)
    {
        string path = Path.Combine(folder, "velmoria.log");
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, "velmoria.previous.log"), overwrite: true);
            _file = new StreamWriter(path) { AutoFlush = true };
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Write(LogLevel.Warning, $"The log cannot be written to a file: {exception.Message}");
        }
    }

    /// <summary>
    /// Does on another thread what the first line would stop the launch for: reading the local time zone, setting up the
    /// formats of dates and opening standard error take tens of milliseconds.
    /// </summary>
    public static void PrepareInBackground() =>
        new Thread(() => _ = Line(LogLevel.Info, Console.Error.NewLine)) { IsBackground = true, Name = nameof(LogFile) }.Start();

    public void Write(LogLevel level, string message)
    {
        string line = Line(level, message);
        lock (_lock)
        {
            Console.Error.WriteLine(line);
            try
            {
                if (_file?.BaseStream.Position < MostBytes)
                    _file.WriteLine(line);
            }
            catch (IOException)
            {
                // A full disk must not stop the game, and standard error has the line.
            }
        }
    }

    public void Dispose() => _file?.Dispose();

    private static string Line(LogLevel level, string message) => $"{DateTime.Now:HH:mm:ss.fff} {level}: {message}";
}
