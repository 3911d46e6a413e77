namespace Velmoria.Engine;

/// <summary>
/// Writes files on a thread of its own, in the order they were handed over. That a file was written is posted to the thread
/// that handed it over, which is the main thread, so it is told at the start of a later frame.
/// </summary>
/// <param name="isInStep">
/// Each frame then waits for the files of the frames before it, so that every file is told the frame after it was handed
/// over, however fast the disk: the same run gives the same frames. Otherwise files are told as soon as they are written.
/// </param>
public sealed class ThreadedFileWriter(bool isInStep = false) : IFileWriter
{
    private readonly Queue<Job> _jobs = new();
    private readonly object _lock = new();
    private Thread? _thread;
    private int _unwritten;

    public void Write(string path, byte[] bytes, Action<Exception?> written)
    {
        var job = new Job(path, bytes, written, SynchronizationContext.Current);
        lock (_lock)
        {
            _jobs.Enqueue(job);
            _unwritten++;
            _thread ??= StartThread();
            Monitor.PulseAll(_lock);
        }
    }

    public void Drain()
    {
        lock (_lock)
        {
            while (_unwritten > 0)
                Monitor.Wait(_lock);
        }
    }

    public void BeginFrame()
    {
        if (isInStep)
            Drain();
    }

    private Thread StartThread()
    {
        var thread = new Thread(WriteForever) { IsBackground = true, Name = nameof(ThreadedFileWriter) };
        thread.Start();
        return thread;
    }

    private void WriteForever()
    {
        while (true)
        {
            Job job;
            lock (_lock)
            {
                while (_jobs.Count == 0)
                    Monitor.Wait(_lock);
                job = _jobs.Dequeue();
            }

            Exception? failure = null;
            try
            {
                SafeFile.WriteAllBytes(job.Path, job.Bytes);
            }
            catch (Exception exception)
            {
                failure = exception;
            }

            // Posted before the file counts as written, so that a frame that has drained finds it in the queue.
            if (job.Context is { } context)
                context.Post(static state => ((Job)state!).Tell(), job with { Failure = failure });
            else
                job.Written(failure);

            lock (_lock)
            {
                _unwritten--;
                Monitor.PulseAll(_lock);
            }
        }
    }

    private sealed record Job(string Path, byte[] Bytes, Action<Exception?> Written, SynchronizationContext? Context)
    {
        public Exception? Failure { get; init; }

        public void Tell() => Written(Failure);
    }
}
