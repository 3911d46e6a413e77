using System.Diagnostics;

namespace Velmoria.Dev;

/// <summary>Times work by its median, which other processes disturb least.</summary>
internal static class Timing
{
    private const int Samples = 500;

    /// <summary>Long enough for the runtime to recompile the hot code.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    /// <summary>The median milliseconds of each piece of work. They take turns, so all meet the same load.</summary>
    public static double[] Medians(params Action[] works)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp;)
            Array.ForEach(works, work => work());

        var rounds = Enumerable.Range(0, Samples).Select(_ => Array.ConvertAll(works, Milliseconds)).ToList();
        return [.. works.Select((_, index) => rounds.Select(round => round[index]).Order().ElementAt(Samples / 2))];
    }

    private static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
