/*
 * Writes the source to the first slot, so the results buffer must hold at least one entry.
 */
namespace Velmoria.Abilities;

/// <summary>Selects the source itself.</summary>
public sealed class SourceSelector : Selector
{
    public override int SelectEntities(Transform source, Transform[] results)
    {
        results[0] = source;
        return 1;
    }
}
