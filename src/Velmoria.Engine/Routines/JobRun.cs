using System.Runtime.ExceptionServices;

namespace Velmoria.Engine;

/// <summary>
/// One call of <see cref="Jobs.For"/>: batches are handed out by a shared counter to the caller and the helpers that it has
/// queued. It goes back to the spares only when the last of them has let go, so a helper that starts late never sees the
/// next call's batches.
/// </summary>
internal sealed class JobRun : IThreadPoolWorkItem
{
    private static readonly Stack<JobRun> Spare = [];

    private readonly ManualResetEventSlim _finished = new();
    private Action<int, int> _job = null!;
    private int _count;
    private int _batchSize;
    private int _batches;
    private int _nextBatch;
    private int _doneBatches;
    private int _holders;
    private ExceptionDispatchInfo? _failure;

    public static JobRun Rent()
    {
        lock (Spare)
            return Spare.TryPop(out var run) ? run : new JobRun();
    }

    public void Execute(int count, int batchSize, int batches, int helpers, Action<int, int> job)
    {
        (_job, _count, _batchSize, _batches) = (job, count, batchSize, batches);
        (_nextBatch, _doneBatches, _holders, _failure) = (0, 0, helpers + 1, null);
        _finished.Reset();
        for (int i = 0; i < helpers; i++)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);

        TakeBatches();
        if (Volatile.Read(ref _doneBatches) < _batches)
            _finished.Wait();

        var failure = _failure;
        LetGo();
        failure?.Throw();
    }

    void IThreadPoolWorkItem.Execute()
    {
        TakeBatches();
        LetGo();
    }

    private void TakeBatches()
    {
        for (int batch; (batch = Interlocked.Increment(ref _nextBatch) - 1) < _batches;)
        {
            try
            {
                int start = batch * _batchSize;
                _job(start, Math.Min(start + _batchSize, _count));
            }
            catch (Exception exception)
            {
                Interlocked.CompareExchange(ref _failure, ExceptionDispatchInfo.Capture(exception), null);
            }

            if (Interlocked.Increment(ref _doneBatches) == _batches)
                _finished.Set();
        }
    }

    private void LetGo()
    {
        if (Interlocked.Decrement(ref _holders) != 0)
            return;

        _job = null!;
        lock (Spare)
            Spare.Push(this);
    }
}
