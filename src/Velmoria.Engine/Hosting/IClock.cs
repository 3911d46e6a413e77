namespace Velmoria.Engine;

/// <summary>A host's source of real time.</summary>
public interface IClock
{
    /// <summary>The local date and time.</summary>
    DateTimeOffset Now { get; }

    /// <summary>Milliseconds since some arbitrary moment.</summary>
    int TickCount { get; }

    /// <summary>Begins a frame, and returns the seconds since the last one began.</summary>
    double NextFrame();
}
