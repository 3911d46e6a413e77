namespace Velmoria.Engine;

/// <summary>The names of the layers, and which of them meet. Without this asset every layer meets every other.</summary>
public sealed class PhysicsSettings : Asset
{
    /// <summary>Each layer's number, from 0 to 31, by the name that content uses for it.</summary>
    [Authored] private Dictionary<string, int> _layers = [];

    /// <summary>By a layer's name, those that it collides with and triggers. A pair is listed either way round.</summary>
    [Authored] private Dictionary<string, LayerSet> _contacts = [];

    public IReadOnlyDictionary<string, int> Layers => _layers;

    protected internal override void OnLoaded()
    {
        if (_layers.Values.Intersect(Enumerable.Range(0, Physics.LayerCount)).Count() < _layers.Count)
            throw new ContentException("Each layer needs a number of its own, from 0 to 31.");

        var matrix = new LayerMatrix(LayerSet.None);
        foreach (var (name, others) in _contacts)
        {
            if (!_layers.TryGetValue(name, out var layer))
                throw new ContentException($"There is no layer named '{name}'.");
            matrix.Allow(layer, others);
        }

        Physics.World.Matrix = matrix;
    }
}
