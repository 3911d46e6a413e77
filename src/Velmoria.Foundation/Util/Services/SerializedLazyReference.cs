namespace Velmoria;

/// <summary>A scene-wide service with polymorphic authored fields. Only a lookup fills its cache.</summary>
[ExecutionOrder(-1)]
public abstract class SerializedLazyReference<T> : Component where T : SerializedLazyReference<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance is { IsDestroyed: false } ? _instance : _instance = ServiceLookup.FindOrCreate<T>();
}
