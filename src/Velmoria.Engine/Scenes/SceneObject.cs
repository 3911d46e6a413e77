using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Velmoria.Engine;

/// <summary>A named node of the scene, or of a template: a transform and the components on it.</summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> _components;
    private int _layer;

    /// <summary>Adds an empty, active object to the scene.</summary>
    public SceneObject(string name, Transform? parent = null)
        : this(name, new Transform(), null, isTemplate: false) => Scene.Admit(this, parent);

    private SceneObject(string name, Transform transform, Transform? parent, bool isTemplate, int capacity = 4)
    {
        _components = new List<Component>(capacity);
        Name = name;
        IsTemplate = isTemplate;
        Transform = transform;
        Attach(transform);
        transform.Link(parent);
    }

    /// <summary>Raised when destruction begins, while this object and all that go with it are still whole and enabled.</summary>
    public event Action<SceneObject>? Destroying;

    public override string Name { get; set; } = "";

    public Transform Transform { get; }

    /// <summary>A template is a pattern to instantiate. It is in no scene, and its components get no calls.</summary>
    public bool IsTemplate { get; }

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this object is in the scene, with itself and all its ancestors switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsPersistent { get; private set; }

    /// <summary>From 0 to 31. Physics queries and cameras choose by it.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            if (_layer == value)
                return;

            _layer = value;
            for (var i = 0; i < _components.Count; i++)
                _components[i].Call(ComponentCall.OnLayerChanged);
        }
    }

    /// <summary>The transform first, then the rest in the order in which they were added.</summary>
    public IReadOnlyList<Component> Components => _components;

    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(_components);

    /// <summary>Whether any component that this object has had takes contact or trigger calls.</summary>
    internal bool HasTouchListener { get; private set; }

    internal bool IsAwaitingDestruction => IsDoomed || (Transform.Parent?.Object.IsAwaitingDestruction ?? false);

    /// <summary>Adds an active object with a special kind of transform to the scene.</summary>
    public static SceneObject Create(string name, Transform transform, Transform? parent = null)
    {
        var created = new SceneObject(name, transform, null, isTemplate: false);
        Scene.Admit(created, parent);
        return created;
    }

    /// <summary>Makes a template's root, or with <paramref name="parent"/> one of its children.</summary>
    public static SceneObject CreateTemplate(string name, Transform? transform = null, Transform? parent = null) =>
        new(name, transform ?? new Transform(), parent, isTemplate: true);

    /// <summary>Switches this object, and with it its children. The calls that follow are made before this returns.</summary>
    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Makes this a root that outlives scene reloads.</summary>
    public void MakePersistent()
    {
        Transform.SetParent(null);
        IsPersistent = true;
    }

    /// <summary>Adds a component. On an active object it is created and enabled before this returns.</summary>
    public T Add<T>() where T : Component, new() => Add(new T());

    /// <inheritdoc cref="Add{T}()"/>
    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Adds a component that the caller has constructed and configured.</summary>
    public T Add<T>(T component) where T : Component
    {
        Attach(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of that class or interface on this object, if any.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in ComponentSpan)
        {
            if (component is T match && !component.IsDestroyed)
                return match;
        }

        return null;
    }

    /// <summary>Like <see cref="Get{T}"/>, for a component that has to be there.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{Name} has no {typeof(T).Name}.");

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    public List<T> GetAll<T>() where T : class
    {
        var results = new List<T>();
        GetAll(results);
        return results;
    }

    /// <summary>Appends this object's components of that class or interface.</summary>
    public void GetAll<T>(List<T> results) where T : class
    {
        foreach (var component in ComponentSpan)
        {
            if (component is T match && !component.IsDestroyed)
                results.Add(match);
        }
    }

    /// <summary>Searches this object, then its descendants depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in Transform.ChildSpan)
        {
            if ((includeInactive || child.Object.ActiveSelf) && child.Object.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Collects from this object, then from its descendants depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        GetAllInChildren(results, includeInactive);
        return results;
    }

    /// <summary>Appends from this object, then from its descendants depth first.</summary>
    public void GetAllInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        GetAll(results);
        foreach (var child in Transform.ChildSpan)
        {
            if (includeInactive || child.Object.ActiveSelf)
                child.Object.GetAllInChildren(results, includeInactive);
        }
    }

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.Object.GetInParent<T>();

    /// <param name="capacity">How many components it will have, the transform included.</param>
    internal static SceneObject CreateDetached(string name, Transform transform, Transform? parent, bool isTemplate, int capacity = 4) =>
        new(name, transform, parent, isTemplate, capacity);

    internal void CopySettingsFrom(SceneObject source)
    {
        _layer = source._layer;
        ActiveSelf = source.ActiveSelf;
    }

    internal void Attach(Component component)
    {
        component.Object = this;
        _components.Add(component);
        HasTouchListener |= component.Kind.ListensToTouches;
    }

    internal void Detach(Component component) => _components.Remove(component);

    internal void RefreshActivity()
    {
        using var batch = ComponentBatch.Rent();
        UpdateActivity(batch.Components);
        foreach (var component in batch.InExecutionOrder())
            component.Refresh();
    }

    /// <summary>
    /// Brings <see cref="IsActive"/> up to date in the whole tree, and collects the components that it concerns.
    /// </summary>
    internal void UpdateActivity(List<Component> affected)
    {
        var isActive = ActiveSelf && !IsTemplate && !IsDestroyed && (Transform.Parent?.Object.IsActive ?? true);
        if (isActive == IsActive)
            return;

        IsActive = isActive;
        affected.AddRange(_components);
        foreach (var child in Transform.ChildSpan)
            child.Object.UpdateActivity(affected);
    }

    internal override void DestroyNow() => Destruction.TearDown([this]);

    internal void AnnounceDestruction()
    {
        var handlers = Destroying;
        Destroying = null;
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler(this);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, this);
            }
        }
    }
}
