namespace Velmoria.Engine;

/// <summary>Keeps released instances for reuse. One that was destroyed meanwhile is never handed out.</summary>
/// <param name="maxSize">How many are kept; any released beyond that go to <paramref name="onDiscard"/>.</param>
public sealed class ObjectPool<T>(
    Func<T> create, Action<T>? onTake = null, Action<T>? onRelease = null, Action<T>? onDiscard = null, int maxSize = 10_000)
    where T : class
{
    private readonly Stack<T> _spare = [];

    public T Take()
    {
        T? item = null;
        while (!item.Exists())
            item = _spare.TryPop(out var spare) ? spare : create();

        onTake?.Invoke(item);
        return item;
    }

    public void Release(T item)
    {
        onRelease?.Invoke(item);
        if (_spare.Count < maxSize)
            _spare.Push(item);
        else
            onDiscard?.Invoke(item);
    }
}
