/*
 * Copies transforms in the order of the ally system's keys; allies beyond the array's length are
 * left out.
 */
namespace Velmoria.Match;

/// <summary>Every ally.</summary>
public sealed class AllySelector : Selector
{
    public override int SelectEntities(Transform source, Transform[] results)
    {
        var count = 0;
        foreach (var ally in AllySystem.Instance.CurrentAllies.Keys)
        {
            if (count < results.Length)
                results[count++] = ally.Transform;
        }

        return count;
    }
}
