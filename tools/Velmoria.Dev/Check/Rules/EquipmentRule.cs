/*
 * Compares the artifacts and relics that exist as content with those that ArtifactSystem and
 * RelicSystem list. CountListed does this for both types and returns the count to publish, after
 * which Apply checks artifact levels and relic prices.
 */
namespace Velmoria.Dev;

/// <summary>Artifacts and relics have ids of their own, and are all known to their systems.</summary>
internal sealed class EquipmentRule : IContentRule
{
    private const int ArtifactLevels = 3;

    public void Apply(ContentCheck check)
    {
        var artifacts = check.Components<ArtifactSystem>().SelectMany(system => system.Artifacts);
        var relics = check.Components<RelicSystem>().SelectMany(system => system.Relics);
        check.Counts["artifacts"] = CountListed(check, [.. artifacts]);
        check.Counts["relics"] = CountListed(check, [.. relics]);

        foreach (var artifact in Content.All<Artifact>())
        {
            var levels = ArtifactSystem.GetArtifactVisualMaxLevel(artifact);
            check.Require(levels == ArtifactLevels, artifact, $"an artifact has {ArtifactLevels} levels");
        }

        foreach (var relic in Content.All<Relic>())
            check.Require(relic.BasePrice > 0, relic, "a relic needs a price");
    }

    /// <summary>
    /// The set merges the lists of several systems, so an item listed twice counts once. The result
    /// is the number listed, not the number that exists.
    /// </summary>
    private static int CountListed<T>(ContentCheck check, HashSet<T> listed) where T : MetaItem
    {
        var all = Content.All<T>();
        check.RequireUnique(all, item => item.Id, $"{typeof(T).Name} id");
        foreach (var item in all)
            check.Require(listed.Contains(item), item, "its system does not list it");
        return listed.Count;
    }
}
