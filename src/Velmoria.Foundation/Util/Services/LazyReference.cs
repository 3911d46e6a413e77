namespace Velmoria;

/// <summary>A service that lives as long as the scene, found or created on first use.</summary>
[ExecutionOrder(-1)]
public abstract class LazyReference<T> : Component where T : LazyReference<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance is { IsDestroyed: false } ? _instance : _instance = ServiceLookup.FindOrCreate<T>();

    protected override void OnCreated()
    {
        if (!_instance.Exists())
            _instance = (T)this;
    }
}
