namespace Velmoria.Engine;

/// <summary>The names that content gives to layers. The one in use has the id <c>layers</c>.</summary>
public sealed class LayerNames : Asset
{
    public const string Id = "layers";

    /// <summary>Each name's layer, from 0 to 31.</summary>
    [Authored, ShortForm] public Dictionary<string, int> Numbers { get; private set; } = [];

    protected internal override void OnLoaded()
    {
        if (Numbers.Values.Any(layer => layer is < 0 or > 31))
            throw new ContentException("layers are numbered 0 to 31");
    }
}
