namespace Velmoria.Engine;

/// <summary>Where a host puts the log.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string message);
}
