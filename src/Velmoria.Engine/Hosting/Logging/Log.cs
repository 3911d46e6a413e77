namespace Velmoria.Engine;

/// <summary>Writes to the host's log. Tests and the autopilot fail on any error.</summary>
public static class Log
{
    internal static ILogSink? Sink { get; set; }

    public static void Info(string message) => Sink?.Write(LogLevel.Info, message);

    public static void Warning(string message) => Sink?.Write(LogLevel.Warning, message);

    public static void Error(string message) => Sink?.Write(LogLevel.Error, message);

    /// <summary>Logs an exception as an error, with the component or object that it came from.</summary>
    public static void Exception(Exception exception, EngineObject? source = null) =>
        Error(source is null ? exception.ToString() : $"In {source}: {exception}");
}
