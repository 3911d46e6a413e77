namespace Velmoria.Engine;

/// <summary>The objects in play: making them, finding them, and starting over.</summary>
public static class Scene
{
    private static readonly List<SceneObject> RootObjects = [];
    private static SceneObject? _template;
    private static bool _isReloadRequested;

    /// <summary>Raised just before a scene is torn down, for a reload or to quit.</summary>
    public static event Action? Unloading;

    /// <summary>Raised after an origin shift, with the offset that was added to every world position.</summary>
    public static event Action<Vector2>? OriginShifted;

    public static IReadOnlyList<SceneObject> Roots => RootObjects;

    /// <summary>True while the scene is being torn down.</summary>
    public static bool IsUnloading { get; private set; }

    /// <summary>
    /// Clones a template, a live object or an asset, keeping its local pose. Given a component, it clones that component's
    /// object and returns the counterpart. The clone is created and enabled before this returns, and starts later.
    /// </summary>
    public static T Instantiate<T>(T original, Transform? parent = null) where T : EngineObject =>
        Instantiate(original, parent, pose: null);

    /// <summary>Clones a template or a live object at a world pose.</summary>
    public static T Instantiate<T>(T original, Vector2 position, float rotation = 0f, Transform? parent = null)
        where T : EngineObject => Instantiate(original, parent, (position, rotation));

    /// <summary>Any component of that class or interface, inactive objects included. It walks the whole scene.</summary>
    public static T? Find<T>() where T : class
    {
        foreach (var root in RootObjects)
        {
            if (root.GetInChildren<T>(includeInactive: true) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every component of that class or interface, inactive objects included.</summary>
    public static List<T> FindAll<T>() where T : class
    {
        var results = new List<T>();
        foreach (var root in RootObjects)
            root.GetAllInChildren(results, includeInactive: true);
        return results;
    }

    /// <summary>Brings in a copy of the template's children as the scene, and remembers it for <see cref="Reload"/>.</summary>
    /// <remarks>A child without components only groups an area of the scene: its own children become roots too.</remarks>
    public static void Load(SceneObject template)
    {
        _template = template;
        var top = (SceneObject)Cloner.CloneTree(template, template);
        using var batch = ComponentBatch.Rent();
        foreach (var root in top.Transform.Children.SelectMany(RootsOfArea).ToList())
        {
            root.Unlink();
            AddRoot(root.Object);
            root.Invalidate();
        }

        if (top.Components.Count > 1)
            AddRoot(top);
        foreach (var root in RootObjects)
            root.UpdateActivity(batch.Components);
        foreach (var component in batch.InExecutionOrder())
            component.Refresh();
    }

    /// <summary>Before the next frame, destroys all but the persistent roots and loads the scene afresh.</summary>
    public static void Reload() => _isReloadRequested = true;

    /// <summary>Adds an offset to every world position, so that far travel keeps its precision.</summary>
    public static void ShiftOrigin(Vector2 offset)
    {
        foreach (var root in RootObjects)
        {
            if (root.Transform.FollowsOrigin)
                root.Transform.Shift(offset);
        }

        Physics.World.Shift(offset);
        OriginShifted?.Invoke(offset);
    }

    internal static void AddRoot(SceneObject root) => RootObjects.Add(root);

    internal static void RemoveRoot(SceneObject root) => RootObjects.RemoveReference(root);

    /// <summary>Puts a new tree into the scene and wakes it.</summary>
    internal static void Admit(SceneObject root, Transform? parent, (Vector2 Position, float Rotation)? pose = null)
    {
        if (parent.Exists())
            root.Transform.Link(parent);
        else
            AddRoot(root);

        if (pose is var (position, rotation))
            root.Transform.SetPose(position, rotation);
        root.RefreshActivity();
    }

    internal static void ReloadIfRequested()
    {
        if (!_isReloadRequested)
            return;

        _isReloadRequested = false;
        Unload(keepPersistent: true);
        if (_template is not null)
            Load(_template);
    }

    internal static void Unload(bool keepPersistent)
    {
        IsUnloading = true;
        Unloading?.Invoke();

        // The last calls can create objects, such as death effects and services, which must not reach the next scene.
        while (RootObjects.Where(root => !(keepPersistent && root.IsPersistent)).ToArray() is { Length: > 0 } roots)
            Destruction.TearDown(roots);

        Destruction.Run();
        Physics.World.Colliders.ForgetResults();
        IsUnloading = false;
    }

    private static IEnumerable<Transform> RootsOfArea(Transform area) =>
        area.Object is { Components.Count: 1, ActiveSelf: true } && area.FollowsOrigin ? [.. area.Children, area] : [area];

    private static T Instantiate<T>(T original, Transform? parent, (Vector2, float)? pose) where T : EngineObject
    {
        ArgumentNullException.ThrowIfNull(original);
        ObjectDisposedException.ThrowIf(original.IsDestroyed, original);
        if (original is Asset asset)
            return (T)(EngineObject)Cloner.CloneAsset(asset);

        var copy = (T)Cloner.CloneTree(ObjectOf(original), original);
        Admit(ObjectOf(copy), parent, pose);
        return copy;
    }

    private static SceneObject ObjectOf(EngineObject target) => target as SceneObject ?? ((Component)target).Object;
}
