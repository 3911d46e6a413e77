/*
 * Sorts the colliders of a physics query by the priority authored for their layer.
 * FetchPriorityTable has to run before SortByPriority, which otherwise warns and leaves the list
 * as it was.
 */
namespace Velmoria.Match;

/// <summary>Orders what a query has found by how much each layer matters.</summary>
public sealed class LayerPriority
{
    private const int LayerMaskValuesBufferSize = 1024;

    [Authored, ShortForm] private LayerMaskByPriority[] _layerMasksByPriority = [];

    private Dictionary<int, int>? _layerMasksPriorities;

    public LayerSet GetLayerMask() => new(_layerMasksByPriority.Aggregate(0, (bits, entry) => bits | entry.LayerMask.Bits));

    /// <summary>
    /// The table is a snapshot, so later changes to the entries need another fetch. Two entries
    /// with equal bits make ToDictionary throw.
    /// </summary>
    public void FetchPriorityTable() =>
        _layerMasksPriorities = _layerMasksByPriority.ToDictionary(entry => entry.LayerMask.Bits, entry => entry.Priority);

    /// <summary>Highest first. Equals keep their order.</summary>
    public void SortByPriority(int hits, List<Collider> results)
    {
        if (_layerMasksPriorities is null)
        {
            Log.Warning("You did not fetch the priority table");
            return;
        }

        Span<int> priorities = stackalloc int[Math.Clamp(hits, 0, LayerMaskValuesBufferSize)];
        for (var i = 0; i < priorities.Length; i++)
        {
            var collider = results[i];
            // A layer missing from the table counts as 0, ahead of negative priorities.
            var priority = _layerMasksPriorities.GetValueOrDefault(Layers.GetMaskValue(collider.Object.Layer));
            var place = i;
            // Insertion sort, moving both arrays in step: priorities 1, 3, 2 become 3, 1, 2 and
            // then 3, 2, 1. The strict comparison keeps equals in order.
            for (; place > 0 && priorities[place - 1] < priority; place--)
                (priorities[place], results[place]) = (priorities[place - 1], results[place - 1]);
            (priorities[place], results[place]) = (priority, collider);
        }
    }

    /// <summary>One layer and its priority.</summary>
    public readonly record struct LayerMaskByPriority([field: Authored] LayerSet LayerMask, [field: Authored] int Priority);
}
