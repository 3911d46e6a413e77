namespace Velmoria.Engine;

/// <summary>Spreads work over plain arrays across the cores. A job must not touch the scene.</summary>
public static class Jobs
{
    /// <summary>
    /// Calls <paramref name="job"/> with each range [start, end) of up to <paramref name="batchSize"/>, and waits.
    /// </summary>
    public static void For(int count, int batchSize, Action<int, int> job)
    {
        if (count <= batchSize)
            job(0, count);
        else
            InParallel(count, batchSize, job);
    }

    private static void InParallel(int count, int batchSize, Action<int, int> job) =>
        Parallel.For(0, (count + batchSize - 1) / batchSize, i => job(i * batchSize, Math.Min((i + 1) * batchSize, count)));
}
