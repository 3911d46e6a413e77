namespace Velmoria.Engine;

/// <summary>Plays an <see cref="AnimatorGraph"/> on its object, after the routines of each frame.</summary>
/// <remarks>
/// Leaving a state gives what its clip drove its earlier value back. Deactivating the object starts the graph over.
/// </remarks>
public sealed class Animator : Component
{
    [Authored, ShortForm] private AnimatorGraph _graph = null!;

    private Dictionary<int, float>? _values;
    private AnimatorLayer[]? _layers;
    private bool _isStopped;

    [Authored] public float Speed { get; set; } = 1f;

    /// <summary>Whether it goes on while game time stands still.</summary>
    [Authored] public bool RealTime { get; set; }

    /// <summary>Setting it starts the new graph from its first state. Parameters keep their values.</summary>
    public AnimatorGraph Graph
    {
        get => _graph;
        set
        {
            Rewind();
            _graph = value;
        }
    }

    private AnimatorLayer[] Layers =>
        _layers ??= [new AnimatorLayer(this, _graph), .. _graph.Overlays.Select(overlay => new AnimatorLayer(this, overlay))];

    /// <summary>The number that stands for the name of a state or a parameter.</summary>
    public static int Hash(string name)
    {
        var hash = 2166136261;
        foreach (var letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public int StateHash(int layer = 0) => Layers[layer].State.Hash;

    /// <summary>Rounds of the current state's clip played so far. It goes on rising past 1, looping or not.</summary>
    public float NormalizedTime(int layer = 0) => Layers[layer].NormalizedTime;

    public void Play(string state, int layer = 0, float normalizedTime = 0f) => Play(Hash(state), layer, normalizedTime);

    /// <summary>Enters a state now. Its pose shows after the next update.</summary>
    public void Play(int stateHash, int layer = 0, float normalizedTime = 0f)
    {
        _isStopped = false;
        if (layer >= Layers.Length || !Layers[layer].TryEnter(stateHash, normalizedTime))
            Log.Warning($"The animator of {Name} has no state {stateHash} on layer {layer}.");
    }

    /// <summary>Holds the pose until the next <see cref="Play(int, int, float)"/>.</summary>
    public void Stop() => _isStopped = true;

    public float GetNumber(int parameter) => _values?.GetValueOrDefault(parameter) ?? 0f;

    public void SetNumber(int parameter, float value) => (_values ??= [])[parameter] = value;

    public void SetBool(int parameter, bool value) => SetNumber(parameter, value ? 1f : 0f);

    public void SetTrigger(int parameter) => SetBool(parameter, true);

    public void SetTrigger(string parameter) => SetTrigger(Hash(parameter));

    public void ResetTrigger(int parameter) => SetBool(parameter, false);

    /// <summary>Moves on by hand and poses the object. With 0 it only poses.</summary>
    public void Advance(float seconds)
    {
        foreach (var layer in Layers)
            layer.Advance(seconds * Speed);
    }

    /// <summary>Gives everything driven its earlier value back, and returns to the first state.</summary>
    public void Rewind()
    {
        foreach (var layer in _layers ?? [])
            layer.Restore();
        _layers = null;
        _isStopped = false;
    }

    internal override void OnAnimate()
    {
        if (!_isStopped)
            Advance(RealTime ? Time.RealDelta : Time.Delta);
    }

    protected override void OnDisabled()
    {
        if (Object.IsActive || Object.IsAwaitingDestruction || Scene.IsUnloading)
            return;

        Rewind();
        _values?.Clear();
    }
}
