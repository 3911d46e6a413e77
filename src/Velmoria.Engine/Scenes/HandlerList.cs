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
    private bool _isLent;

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

        if (_isLent)
            (_handlers, _isLent) = ([.. _handlers!], false);
        Array.Copy(_handlers!, index + 1, _handlers!, index, --_count - index);
        _handlers![_count] = null!;
    }

    /// <summary>The handlers to call. As with a plain event, changes made meanwhile hold from the next time.</summary>
    public ReadOnlySpan<T> Snapshot()
    {
        _isLent = true;
        return new ReadOnlySpan<T>(_handlers, 0, _count);
    }
}
