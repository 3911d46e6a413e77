namespace Velmoria.Engine;

/// <summary>A clock on which every frame takes the same time, however long it takes to compute.</summary>
public sealed class SteppedClock(int firstTick = 0) : IClock
{
    private double _seconds;

    /// <summary>Seconds to a frame.</summary>
    public double FrameTime { get; set; } = 1.0 / 60.0;

    public DateTimeOffset Start { get; set; } = new(2027, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public DateTimeOffset Now => Start.AddSeconds(_seconds);

    public int TickCount => unchecked(firstTick + (int)(_seconds * 1000.0));

    public double NextFrame()
    {
        _seconds += FrameTime;
        return FrameTime;
    }
}
