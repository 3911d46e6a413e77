namespace Velmoria.Engine;

/// <summary>Anything that can be copied and destroyed: scene objects, components and assets.</summary>
/// <remarks>
/// A destroyed object is still a valid reference and dictionary key. Test it with <see cref="Liveness.Exists"/>.
/// </remarks>
public abstract class EngineObject
{
    private static int _lastInstanceId;

    // Abstract, so that a component, which answers with its object's name, carries no field of its own for it.
    public abstract string Name { get; set; }

    /// <summary>Unique within a launch, and the same each time that a run is repeated.</summary>
    public int InstanceId { get; private set; } = ++_lastInstanceId;

    /// <summary>The last number given out, which making a pattern for copies must not use up.</summary>
    internal static int LastInstanceId
    {
        get => _lastInstanceId;
        set => _lastInstanceId = value;
    }

    public bool IsDestroyed { get; internal set; }

    /// <summary>Whether <see cref="Destroy"/> has been called on this very object.</summary>
    public bool IsDoomed { get; private set; }

    /// <inheritdoc cref="Scene.Instantiate{T}(T, Transform?)"/>
    protected static T Instantiate<T>(T original, Transform? parent = null) where T : EngineObject =>
        Scene.Instantiate(original, parent);

    /// <inheritdoc cref="Scene.Instantiate{T}(T, Vector2, float, Transform?)"/>
    protected static T Instantiate<T>(T original, Vector2 position, float rotation = 0f, Transform? parent = null)
        where T : EngineObject => Scene.Instantiate(original, position, rotation, parent);

    /// <summary>Destroys this at the end of the frame. On a component, only that component goes.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;

        IsDoomed = true;
        Destruction.Queue(this);
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal virtual void DestroyNow() => IsDestroyed = true;

    /// <summary>Gives a copy that did not go through the constructor the number that the constructor would have.</summary>
    internal void Renumber() => InstanceId = ++_lastInstanceId;
}
