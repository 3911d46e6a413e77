using System.Diagnostics.CodeAnalysis;

namespace Velmoria;

/// <summary>Settings held in one asset, whose content id is the name of its type.</summary>
public abstract class AssetSingleton<T> : Asset where T : AssetSingleton<T>
{
    private static T? _instance;

    /// <summary>The asset. Content that lacks it is broken: the access warns and gives null.</summary>
    public static T Instance
    {
        get
        {
            if (!_instance.Exists() && TryGetInstance(out _instance))
                _instance.Initialize();
            return _instance!;
        }
    }

    /// <summary>Runs once, on the first access.</summary>
    protected virtual void Initialize()
    {
    }

    private static bool TryGetInstance([NotNullWhen(true)] out T? instance)
    {
        var path = typeof(T).Name;
        instance = Content.TryLoad<T>(path);
        if (instance is null)
            Log.Warning($"There is no instance of type {typeof(T).FullName} in the path {path}.");
        return instance is not null;
    }
}
