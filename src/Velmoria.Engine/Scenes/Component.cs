using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace Velmoria.Engine;

/// <summary>A behaviour attached to a scene object.</summary>
/// <remarks>
/// The life cycle:
/// <list type="number">
/// <item><see cref="OnCreated"/>, once, when the object is first active, and at once <see cref="OnEnabled"/>.</item>
/// <item><see cref="OnStarted"/>, once, later but before the first frame or physics step.</item>
/// <item><see cref="OnPhysicsStep"/>, <see cref="OnFrame"/> and <see cref="OnLateFrame"/> while active and enabled.</item>
/// <item><see cref="OnDisabled"/>, which may be followed by <see cref="OnEnabled"/> again.</item>
/// <item><see cref="OnDestroyed"/>, at the end of a frame, if it was ever created.</item>
/// </list>
/// An exception in any of them is logged, and the frame goes on.
/// </remarks>
public abstract class Component : EngineObject
{
    [Authored] private bool _enabled = true;

    private bool _isCreated;
    private bool _isStarted;
    private bool _isRetired;
    private List<Routine>? _routines;
    private LoopSlots _loopSlots;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public override string Name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_isCreated)
                Refresh();
        }
    }

    /// <summary>True from <see cref="OnEnabled"/> until <see cref="OnDisabled"/>.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal ComponentKind Kind => field ??= ComponentKind.Of(GetType());

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => Object.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => Object.Require<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => Object.TryGet(out component);

    public List<T> GetAll<T>() where T : class => Object.GetAll<T>();

    /// <inheritdoc cref="SceneObject.GetInChildren{T}"/>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => Object.GetInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetAllInChildren{T}(bool)"/>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Object.GetAllInChildren<T>(includeInactive);

    /// <inheritdoc cref="SceneObject.GetInParent{T}"/>
    public T? GetInParent<T>() where T : class => Object.GetInParent<T>();

    /// <summary>Runs the first step now. The routine ends when this is destroyed or its object deactivated.</summary>
    /// <param name="steps">
    /// Yields null for a frame, a <see cref="WaitInstruction"/>, steps to nest, or a routine to await.
    /// </param>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (!Object.IsActive || _isRetired)
        {
            Log.Warning($"{this} cannot start a routine while it is inactive.");
            routine.Stop();
            return routine;
        }

        (_routines ??= []).Add(routine);
        RoutineScheduler.Start(routine);
        return routine;
    }

    /// <summary>Harmless on null and on a routine that has finished.</summary>
    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnStarted() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    protected virtual void OnLayerChanged() { }

    /// <summary>The object, or one of its ancestors, has a new parent.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A solid collider of this object, or of its body, has hit another. The solver's impulses are filled in.</summary>
    protected virtual void OnContactBegan(Collision collision) { }

    /// <summary>The two have parted, or one of them was disabled or destroyed.</summary>
    protected virtual void OnContactEnded(Collision collision) { }

    /// <summary>A collider of this object, or of its body, has begun to overlap another, and one of them is a trigger.</summary>
    protected virtual void OnTriggerEntered(Collider other) { }

    /// <summary>The two have parted, or one of them was disabled or destroyed.</summary>
    protected virtual void OnTriggerExited(Collider other) { }

    protected virtual void OnApplicationFocus(bool hasFocus) { }

    protected virtual void OnApplicationPause(bool isPaused) { }

    protected virtual void OnApplicationQuit() { }

    internal virtual void OnAnimate() { }

    internal void Forget(Routine routine) => _routines?.Remove(routine);

    /// <summary>Where this component stands in the loop of a repeated call, plus one; 0 when it is not in it.</summary>
    internal ref int LoopSlot(ComponentCall call) => ref _loopSlots[(int)call];

    /// <summary>Makes whichever calls bring this component into line with its object and its own switch.</summary>
    internal void Refresh()
    {
        if (!_isCreated && !_isRetired && Object.IsActive)
        {
            _isCreated = true;
            Call(ComponentCall.OnCreated);
        }

        var shouldRun = _enabled && Object.IsActive && !_isRetired;
        if (shouldRun && !IsActiveAndEnabled)
            Enable();
        else if (!shouldRun && IsActiveAndEnabled)
            Disable();

        if (!Object.IsActive)
            StopAllRoutines();
    }

    internal void Start()
    {
        if (_isStarted || !IsActiveAndEnabled || IsDoomed || Object.IsAwaitingDestruction)
            return;

        _isStarted = true;
        ComponentLoops.Join(this);
        Call(ComponentCall.OnStarted);
    }

    /// <summary>Makes the last calls. The component still exists, so that those destroyed with it can use it.</summary>
    internal void Retire()
    {
        if (_isRetired)
            return;

        _isRetired = true;
        Refresh();
        Call(ComponentCall.OnDestroyed);
        StopAllRoutines();
    }

    internal override void DestroyNow()
    {
        if (this is Transform)
        {
            Log.Error($"The transform of {Name} cannot be destroyed without its object.");
            return;
        }

        Retire();
        IsDestroyed = true;
        Object.Detach(this);
    }

    internal void NotifyFocus(bool hasFocus)
    {
        try
        {
            OnApplicationFocus(hasFocus);
            OnApplicationPause(!hasFocus);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    internal void NotifyTouch(ComponentCall call, in Collision collision)
    {
        if (!_isStarted || !_enabled || _isRetired || !Kind.Overrides(call))
            return;

        try
        {
            if (call == ComponentCall.OnContactBegan)
                OnContactBegan(collision);
            else if (call == ComponentCall.OnContactEnded)
                OnContactEnded(collision);
            else if (call == ComponentCall.OnTriggerEntered)
                OnTriggerEntered(collision.Collider);
            else
                OnTriggerExited(collision.Collider);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    internal void Call(ComponentCall call)
    {
        if (!_isCreated || !Kind.Overrides(call))
            return;

        try
        {
            Dispatch(call);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Dispatch(ComponentCall call)
    {
        switch (call)
        {
            case ComponentCall.OnFrame:
                OnFrame();
                break;
            case ComponentCall.OnLateFrame:
                OnLateFrame();
                break;
            case ComponentCall.OnPhysicsStep:
                OnPhysicsStep();
                break;
            case ComponentCall.OnAnimate:
                OnAnimate();
                break;
            case ComponentCall.OnCreated:
                OnCreated();
                break;
            case ComponentCall.OnEnabled:
                OnEnabled();
                break;
            case ComponentCall.OnStarted:
                OnStarted();
                break;
            case ComponentCall.OnDisabled:
                OnDisabled();
                break;
            case ComponentCall.OnDestroyed:
                OnDestroyed();
                break;
            case ComponentCall.OnLayerChanged:
                OnLayerChanged();
                break;
            case ComponentCall.OnParentChanged:
                OnParentChanged();
                break;
            case ComponentCall.OnApplicationQuit:
                OnApplicationQuit();
                break;
        }
    }

    private void Enable()
    {
        IsActiveAndEnabled = true;
        if (_isStarted)
            ComponentLoops.Join(this);
        else
            ComponentLoops.QueueStart(this);
        Call(ComponentCall.OnEnabled);
    }

    private void Disable()
    {
        IsActiveAndEnabled = false;
        ComponentLoops.Leave(this);
        Call(ComponentCall.OnDisabled);
    }

    [InlineArray(ComponentLoops.Count)]
    private struct LoopSlots
    {
        private int _first;
    }
}
