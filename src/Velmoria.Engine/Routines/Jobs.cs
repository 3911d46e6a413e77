namespace Velmoria.Engine;

/// <summary>Spreads work over plain arrays across the cores. A job must not touch the scene.</summary>
/// <remarks>
/// The calling thread takes batches too, and returns once every batch is done. Nothing is allocated once the first jobs
/// have run, since a job can run every physics step.
/// </remarks>
public static class Jobs
{
    /// <summary>Threads besides the caller's that take batches. With 0, every batch runs on the calling thread.</summary>
    public static int Helpers { get; set; } = Math.Max(Environment.ProcessorCount - 1, 0);

    /// <summary>
    /// Calls <paramref name="job"/> with each range [start, end) of up to <paramref name="batchSize"/>, and waits.
    /// </summary>
    public static void For(int count, int batchSize, Action<int, int> job)
    {
        batchSize = Math.Max(batchSize, 1);
        int batches = (count + batchSize - 1) / batchSize;
        if (batches <= 1 || Helpers <= 0)
            job(0, Math.Max(count, 0));
        else
            JobRun.Rent().Execute(count, batchSize, batches, Math.Min(batches - 1, Helpers), job);
    }
}
