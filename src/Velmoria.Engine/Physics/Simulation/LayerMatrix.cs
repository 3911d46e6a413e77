/*
 * Keeps one set of layers per layer, and Allow writes each pair it adds into the rows of both
 * layers; it only adds, and never takes one away.
 */
namespace Velmoria.Engine;

/// <summary>Which layers collide with and trigger each other. Always symmetric.</summary>
internal sealed class LayerMatrix(LayerSet everyRow)
{
    private readonly LayerSet[] _rows = [.. Enumerable.Repeat(everyRow, Physics.LayerCount)];

    public LayerSet this[int layer] => _rows[layer];

    public void Allow(int layer, LayerSet others)
    {
        _rows[layer] |= others;
        for (var other = 0; other < Physics.LayerCount; other++)
        {
            if (others.Has(other))
                _rows[other] |= LayerSet.Of(layer);
        }
    }
}
