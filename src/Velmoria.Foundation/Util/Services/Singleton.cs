namespace Velmoria;

/// <summary>A service that outlives scene reloads: the first instance is kept, and later ones destroy their object.</summary>
[ExecutionOrder(-1)]
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance is { IsDestroyed: false } ? _instance : _instance = ServiceLookup.FindOrCreate<T>();

    protected override void OnCreated()
    {
        // A lookup may have cached this very object before its creation.
        if (_instance.Exists() && _instance != this)
        {
            Object.Destroy();
            return;
        }

        _instance = (T)this;
        TurnToPersistentObject();
        OnSingletonCreated();
    }

    /// <summary>Called once, on the object that became the instance.</summary>
    protected virtual void OnSingletonCreated()
    {
    }

    private static void TurnToPersistentObject() => _instance!.Object.MakePersistent();
}
