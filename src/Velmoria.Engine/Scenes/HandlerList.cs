namespace Velmoria.Engine;

/// <summary>
/// Backs an event whose handlers come and go all the time. A plain event copies all of them at each change, which for the
/// hundreds that watch the ship would be most of a fight's garbage.
/// </summary>
public struct HandlerList<T>
    where T : Delegate
{
    private T[]? _handlers;
    private int _count;

    // Walks of a snapshot of the current array that have not ended. While there are any, a removal works on a copy.
    private int _lends;

    public void Add(T? handler)
    {
        if (handler is null)
            return;
        if (_handlers is null || _count == _handlers.Length)
            Array.Resize(ref _handlers, Math.Max(2 * _count, 4));
        _handlers[_count++] = handler;
    }

    /// <summary>Takes out the last handler that equals this one, if there is any.</summary>
    public void Remove(T? handler)
    {
        int index = _count - 1;
        while (index >= 0 && !_handlers![index].Equals(handler))
            index--;
        if (index < 0)
            return;

        if (_lends > 0)
            (_handlers, _lends) = ([.. _handlers!], 0);
        Array.Copy(_handlers!, index + 1, _handlers!, index, --_count - index);
        _handlers![_count] = null!;
    }

    /// <summary>
    /// The handlers to call. As with a plain event, changes made meanwhile hold from the next time. Call
    /// <see cref="EndSnapshot"/> once they have been called, so that the next removal need not copy them.
    /// </summary>
    public ReadOnlySpan<T> Snapshot()
    {
        _lends++;
        return new ReadOnlySpan<T>(_handlers, 0, _count);
    }

    /// <summary>Ends the walk of the latest snapshot. One that is never ended costs only a copy at the next removal.</summary>
    /// <remarks>A removal that copies ends every walk of the array before it, and so the count may already be down.</remarks>
    public void EndSnapshot() => _lends = Math.Max(_lends - 1, 0);
}
