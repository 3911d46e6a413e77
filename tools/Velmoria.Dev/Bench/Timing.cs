using System.Diagnostics;

namespace Velmoria.Dev;

/// <summary>Times work by its median, which other processes disturb least.</summary>
internal static class Timing
{
    private const int Samples = 500;

    /// <summary>Long enough for the runtime to recompile the hot code.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    /// <summary>The median milliseconds of each piece of work. They take turns, so all meet the same load.</summary>
    /// <param name="turn">Runs in a row. With few, each piece of work finds the processor's caches filled by the other.</param>
    public static double[] Medians(Action[] works, int turn = 25)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp;)
            Array.ForEach(works, work => work());

        var times = Array.ConvertAll(works, _ => new List<double>());
        for (int round = 0; round < Samples / turn; round++)
        {
            foreach (var (work, samples) in works.Zip(times))
                samples.AddRange(Enumerable.Repeat(work, turn).Select(Milliseconds));
        }

        return Array.ConvertAll(times, samples => samples.Order().ElementAt(samples.Count / 2));
    }

    public static double Milliseconds(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
