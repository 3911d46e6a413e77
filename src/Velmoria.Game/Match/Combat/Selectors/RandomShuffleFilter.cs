/*
 * Reorders the candidates in place and drops none, so TrySelectFirst then yields a random one.
 */
namespace Velmoria.Match;

/// <summary>Shuffles.</summary>
public sealed class RandomShuffleFilter : Filter
{
    protected override int FilterTheEntities(Transform source, Transform[] entities, int entitiesCount, int level)
    {
        entities.Shuffle(entitiesCount);
        return entitiesCount;
    }
}
