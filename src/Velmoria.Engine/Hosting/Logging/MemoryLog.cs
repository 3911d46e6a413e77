/*
 * Sorts log messages into one list per level, with any level besides Info and Warning counted as
 * an error.
 */
namespace Velmoria.Engine;

/// <summary>A log that tests and tools can read back.</summary>
public sealed class MemoryLog : ILogSink
{
    public List<string> Infos { get; } = [];

    public List<string> Warnings { get; } = [];

    public List<string> Errors { get; } = [];

    public void Write(LogLevel level, string message)
    {
        var entries = level switch
        {
            LogLevel.Info => Infos,
            LogLevel.Warning => Warnings,
            _ => Errors,
        };
        // Locks only the chosen list, so different levels don't contend.
        lock (entries)
            entries.Add(message);
    }
}
