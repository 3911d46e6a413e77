/*
 * Sorts through one static buffer, which nested filters can share because another source is
 * selected before this step begins.
 */
namespace Velmoria.Match;

/// <summary>Sorts the nearest to the front. Equals keep their order.</summary>
public sealed class DistanceFilter : Filter
{
    private static readonly EntityWithDistance[] EntitiesWithDistance = new EntityWithDistance[Selector.Capacity];

    protected override int FilterTheEntities(Transform source, Transform[] entities, int entitiesCount, int level)
    {
        var sorted = EntitiesWithDistance.AsSpan(0, entitiesCount);
        for (var i = 0; i < sorted.Length; i++)
            sorted[i] = new(Vector2.DistanceSquared(entities[i].Position, source.Position), i, entities[i]);
        sorted.Sort();
        for (var i = 0; i < sorted.Length; i++)
            entities[i] = sorted[i].Tr;
        // Being static, the buffer would otherwise keep the transforms referenced after the call.
        sorted.Clear();
        return entitiesCount;
    }

    private readonly record struct EntityWithDistance(float SqrDistance, int Index, Transform Tr)
        : IComparable<EntityWithDistance>
    {
        /// <summary>
        /// Span.Sort is not stable, so the index breaks ties: at equal distance, index 2 stays
        /// ahead of 5.
        /// </summary>
        public int CompareTo(EntityWithDistance other) => (SqrDistance, Index).CompareTo((other.SqrDistance, other.Index));
    }
}
