/*
 * Drops candidates farther from the source than a limit that depends on the level, packing the
 * rest at the front of the same array.
 */
namespace Velmoria.Match;

/// <summary>Keeps what is within reach, in order.</summary>
public sealed class MaxDistanceFilter : Filter
{
    /// <summary>Units.</summary>
    [Authored] private LevelFloat _distanceLimit = new(3f, 0f);

    public override DescriptionParams GetDescriptionParameters(int level) =>
        new DescriptionParams().Number("filter max distance", _distanceLimit.Get(level));

    protected override int FilterTheEntities(Transform source, Transform[] entities, int entitiesCount, int level)
    {
        var (limit, kept) = (_distanceLimit.Get(level), 0);
        for (var i = 0; i < entitiesCount; i++)
        {
            // Squares spare a root: an offset of (2, 2) gives 8, within a limit of 3 because 8 <=
            // 9. Writing in place works since kept never passes i.
            if (Vector2.DistanceSquared(entities[i].Position, source.Position) <= limit * limit)
                entities[kept++] = entities[i];
        }

        return kept;
    }
}
