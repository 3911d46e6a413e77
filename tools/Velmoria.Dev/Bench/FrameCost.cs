using System.Diagnostics;
using System.Runtime;

namespace Velmoria.Dev;

/// <summary>What a frame took, and how much of that the runtime took for itself: collecting garbage, and compiling on the frame's thread.</summary>
internal readonly record struct FrameCost(double Ms, double CollectingMs, double CompilingMs, int Compiled)
{
    public static FrameCost Of(Action work)
    {
        var (pause, jit, methods) = (GC.GetTotalPauseDuration(), JitInfo.GetCompilationTime(currentThread: true), JitInfo.GetCompiledMethodCount(currentThread: true));
        var start = Stopwatch.GetTimestamp();
        work();
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return new(
            ms,
            (GC.GetTotalPauseDuration() - pause).TotalMilliseconds,
            (JitInfo.GetCompilationTime(currentThread: true) - jit).TotalMilliseconds,
            (int)(JitInfo.GetCompiledMethodCount(currentThread: true) - methods));
    }

    public static FrameCost Worst(FrameCost a, FrameCost b) => a.Ms >= b.Ms ? a : b;

    public override string ToString() =>
        $"{Ms:0.0} ms (collecting {CollectingMs:0.0}, compiling {CompilingMs:0.0} for {Compiled} methods)";
}
