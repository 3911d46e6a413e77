using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmoria.Engine;

/// <summary>
/// Where the frames' time goes, phase by phase, while recording is on. Benchmarks read it; off, it costs a test per phase.
/// </summary>
/// <remarks>
/// The phases follow one another and add up to the frame. A component's calls are also kept by its class, and the queries
/// made from inside those calls are kept once more on their own, so the last two overlap the phases.
/// </remarks>
public static class FrameProfile
{
    private static readonly Dictionary<string, long> PhaseTicks = [];
    private static readonly Dictionary<(Type, ComponentCall), long> CallTicks = [];
    private static long _phaseStart;
    private static long _queryTicks;
    private static int _queryDepth;
    private static long _queryStart;

    /// <summary>Switching it on begins a new record; switching it off keeps the record for reading.</summary>
    public static bool IsRecording
    {
        get;
        set
        {
            field = value;
            if (!value)
                return;

            PhaseTicks.Clear();
            CallTicks.Clear();
            _queryTicks = 0;
            _phaseStart = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>Milliseconds in each phase so far, in the order in which the phases first came.</summary>
    public static IEnumerable<(string Phase, double Milliseconds)> Phases =>
        PhaseTicks.Select(static pair => (pair.Key, Milliseconds(pair.Value)));

    /// <summary>Milliseconds in the repeated calls of each component class, such as <c>OnFrame</c>.</summary>
    public static IEnumerable<(Type Type, string Call, double Milliseconds)> Calls =>
        CallTicks.Select(static pair => (pair.Key.Item1, pair.Key.Item2.ToString(), Milliseconds(pair.Value)));

    /// <summary>Milliseconds in physics queries, wherever they were made from.</summary>
    public static double Queries => Milliseconds(_queryTicks);

    /// <summary>Ends the phase that is running, which gets the time since the last one ended.</summary>
    internal static void EndPhase(string phase)
    {
        if (!IsRecording)
            return;

        var now = Stopwatch.GetTimestamp();
        ref var ticks = ref CollectionsMarshal.GetValueRefOrAddDefault(PhaseTicks, phase, out _);
        ticks += now - _phaseStart;
        _phaseStart = now;
    }

    /// <summary>Begins a phase without giving the time before it to any.</summary>
    internal static void SkipPhase()
    {
        if (IsRecording)
            _phaseStart = Stopwatch.GetTimestamp();
    }

    internal static void AddCall(Type type, ComponentCall call, long ticks)
    {
        ref var total = ref CollectionsMarshal.GetValueRefOrAddDefault(CallTicks, (type, call), out _);
        total += ticks;
    }

    internal static void BeginQuery()
    {
        if (IsRecording && _queryDepth++ == 0)
            _queryStart = Stopwatch.GetTimestamp();
    }

    internal static void EndQuery()
    {
        if (IsRecording && _queryDepth > 0 && --_queryDepth == 0)
            _queryTicks += Stopwatch.GetTimestamp() - _queryStart;
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
