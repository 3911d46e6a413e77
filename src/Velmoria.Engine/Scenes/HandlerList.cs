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

        Array.Copy(_handlers!, index + 1, _handlers!, index, --_count - index);
        _handlers![_count] = null!;
    }

    /// <summary>
    /// The handlers to call, copied into the scratch, or to the heap if they do not fit. As with a plain event, changes made
    /// meanwhile hold from the next time.
    /// </summary>
    /// <remarks>
    /// A copy, not the list's own array, so that a handler that leaves while the walk goes on costs nothing: most of them
    /// leave as their entity ends.
    /// </remarks>
    public readonly ReadOnlySpan<T> Snapshot(Span<T> scratch)
    {
        var current = new ReadOnlySpan<T>(_handlers, 0, _count);
        if (_count > scratch.Length)
            return current.ToArray();

        current.CopyTo(scratch);
        return scratch[.._count];
    }
}
