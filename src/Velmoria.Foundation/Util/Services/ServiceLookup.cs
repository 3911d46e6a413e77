namespace Velmoria;

/// <summary>The search that the scene-service bases share.</summary>
internal static class ServiceLookup
{
    /// <summary>Any <typeparamref name="T"/> in the scene, active or not; failing that, a bare new one.</summary>
    public static T FindOrCreate<T>() where T : Component, new() =>
        Scene.Find<T>() ?? new SceneObject(typeof(T).FullName!).Add<T>();
}
