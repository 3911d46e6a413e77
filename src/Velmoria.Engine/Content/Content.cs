namespace Velmoria.Engine;

/// <summary>The assets and templates of the running game, by id.</summary>
public static class Content
{
    private static ContentLoader? _loader;

    /// <summary>What was loaded at launch, for tools that report on it.</summary>
    public static ContentLoader Loader => _loader ?? throw new InvalidOperationException("The engine has not been launched.");

    /// <summary>An asset, a part of one (<c>id/part</c>), or a template as its root or one of the root's components.</summary>
    /// <exception cref="ContentException">There is no such entry, or it is of another type.</exception>
    public static T Load<T>(string id)
        where T : class => (T)Loader.Load(id, typeof(T));

    /// <summary>Like <see cref="Load{T}"/>, but null when there is nothing of that id and type.</summary>
    public static T? TryLoad<T>(string id)
        where T : class => (T?)_loader?.TryLoad(id, typeof(T));

    /// <summary>Every asset of a type in order of file and line, those written in place included.</summary>
    public static IReadOnlyList<T> All<T>()
        where T : class => _loader is null ? [] : [.. _loader.AssetsOf(typeof(T)).Cast<T>()];

    /// <summary>Makes the loader current before it builds anything, since assets look each other up while they load.</summary>
    internal static void Launch(ContentLoader loader)
    {
        _loader = loader;
        Localization.Launch(loader.Strings, loader.Formatter);
        loader.LoadAssetsAndScene();
    }
}
