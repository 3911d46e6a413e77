/*
 * Measures frames with the monotonic Stopwatch, so setting the computer's clock does not change
 * them.
 */
using System.Diagnostics;

namespace Velmoria.Desktop;

/// <summary>The computer's own clock.</summary>
internal sealed class SystemClock : IClock
{
    private long? _frameStart;

    public DateTimeOffset Now => DateTimeOffset.Now;

    public int TickCount => Environment.TickCount;

    public double NextFrame()
    {
        long now = Stopwatch.GetTimestamp();
        // The first call measures now against now and gives 0.
        var elapsed = Stopwatch.GetElapsedTime(_frameStart ?? now, now);
        _frameStart = now;
        return elapsed.TotalSeconds;
    }
}
