/*
 * Reduces the candidates to a single one by comparing the Hp of their Health components. The
 * winner is moved to index 0 and the returned count is at most 1, so an empty selection stays
 * empty.
 */
namespace Velmoria.Match;

/// <summary>Keeps only the strongest, or only the weakest. The first wins a tie.</summary>
public sealed class HealthFilterHPBased : Filter
{
    [Authored, ShortForm] private SelectRule _selectRule;

    /// <summary>Which one is kept.</summary>
    public enum SelectRule
    {
        HighestHp,
        LowestHp,
    }

    protected override int FilterTheEntities(Transform source, Transform[] entities, int entitiesCount, int level)
    {
        if (!Enum.IsDefined(_selectRule))
            Log.Warning("Not within possible rules!");

        var wantsHighest = _selectRule == SelectRule.HighestHp;
        var best = wantsHighest ? 0f : float.PositiveInfinity;
        for (var i = 0; i < entitiesCount; i++)
        {
            // Index 0 has been read before it can be overwritten. The comparison is strict: under
            // HighestHp, values of 30, 50 and 50 leave the second entity in place.
            if (entities[i].TryGet<Health>(out var health) && (wantsHighest ? health.Hp > best : health.Hp < best))
                (entities[0], best) = (entities[i], health.Hp);
        }

        return Math.Min(entitiesCount, 1);
    }
}
