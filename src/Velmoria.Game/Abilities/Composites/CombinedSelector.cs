using System.Buffers;

namespace Velmoria.Abilities;

/// <summary>Joins what several selectors find, without their filters. An entity found twice is listed twice.</summary>
public sealed class CombinedSelector : Selector
{
    private const int MostPerSelector = 512;

    [Authored] private Selector[] _selectors = [];

    public override int SelectEntities(Transform source, Transform[] results)
    {
        // Rented rather than shared, so that one of the selectors can be a combined one too.
        var found = ArrayPool<Transform>.Shared.Rent(MostPerSelector);
        var count = 0;
        foreach (var selector in _selectors)
        {
            var taken = Math.Min(SelectEntities(selector, source, found), results.Length - count);
            Array.Copy(found, 0, results, count, taken);
            count += taken;
        }

        ArrayPool<Transform>.Shared.Return(found, clearArray: true);
        return count;
    }
}
