/*
 * Checks the data behind enemy waves: ranked families, stages with their minibosses, death spawns,
 * and the spawners and flocks placed on components. Apply records the counts, then passes the
 * families one by one to CheckFamily and the stages together to CheckStages, while CheckScene
 * covers what is found through components. Findings go to the ContentCheck that is handed along,
 * and the rule keeps no state of its own.
 */
namespace Velmoria.Dev;

/// <summary>Families, stages, defenders and death spawns are authored so that the wave spawner can use them.</summary>
internal sealed class AlienRule : IContentRule
{
    private const int LooksPerFamily = 3;
    private const int LargestShatteredSide = 45;

    public void Apply(ContentCheck check)
    {
        // Waves without ranked aliens are dropped here, which is why CheckFamily can read the
        // entry at index 0 without a guard.
        var families = Content.All<AlienWave>().Where(wave => wave.RankedWaveAliens.Count > 0).ToList();
        var stages = Content.All<Stage>();
        check.Counts["alienFamilies"] = families.Count;
        check.Counts["stages"] = stages.Count;
        // Minibosses are told apart by sprite, so one look that appears in two lists or stages
        // counts once, and anything that carries a Boss is left out of the number.
        check.Counts["minibosses"] = stages.SelectMany(MinibossesOf).Where(boss => boss.Get<Boss>() is null)
            .DistinctBy(boss => boss.Require<SpriteRenderer>().Sprite).Count();

        families.ForEach(family => CheckFamily(check, family));
        CheckStages(check, stages);
        CheckScene(check);
        foreach (var splitter in check.Components<SpawnFormationOnDeath>())
        {
            bool isBurst = splitter.Node is { BurstSpawn: true, RepeatTimes: 1, DelayBeforeRepetition: <= 0f };
            check.Require(isBurst, splitter, "a death spawn is a single burst");
        }

        foreach (var alien in check.Components<Aggro>())
        {
            // An alien without a renderer or a sprite passes. Otherwise the longer side decides:
            // 45 by 30 pixels fits, 46 by 10 does not.
            bool fits = alien.Get<SpriteRenderer>()?.Sprite is not { } sprite
                || Math.Max(sprite.Width, sprite.Height) <= LargestShatteredSide;
            check.Require(fits, alien, $"what shatters is at most {LargestShatteredSide} pixels across");
        }
    }

    public static IEnumerable<Health> MinibossesOf(Stage stage) =>
        [.. stage.MidStageMinibosses, .. stage.FinalStageFirstRoundMinibosses, .. stage.FinalStageSecondRoundMinibosses];

    private static void CheckFamily(ContentCheck check, AlienWave family)
    {
        // Ranks that share a template count as one look, so a family of three ranks built on two
        // templates fails the minimum of three.
        var templates = family.RankedWaveAliens.Select(ranked => ranked.Health).Distinct().ToList();
        check.Require(templates.Count >= LooksPerFamily, family, $"a family has at least {LooksPerFamily} looks");
        check.Require(family.WaveScoreWeightMultiplier > 0f, family, "score weights are positive");
        // Only the first entry is read, so the alien of rank 0 must stand first in the list, not
        // merely be somewhere in it.
        check.Require(family.RankedWaveAliens[0].Rank == 0, family, "a family begins at rank 0");
        foreach (var template in templates)
        {
            check.Require(template.MaxHp.BaseStat <= family.BaseHp, template, $"it has more hit points than {family.Name} gives");
            check.Require(template.Get<SleepyWaveAlien>() is null, template, "sleepy aliens never come in waves");
        }
    }

    private static void CheckStages(ContentCheck check, IReadOnlyList<Stage> stages)
    {
        check.RequireUnique(stages, stage => stage.Id, "stage id");
        foreach (var stage in stages)
        {
            List<Health>[] lists =
                [stage.MidStageMinibosses, stage.FinalStageFirstRoundMinibosses, stage.FinalStageSecondRoundMinibosses];
            check.Require(lists.All(list => list.Count > 0), stage, "a stage has all three lists of minibosses");
        }
    }

    private static void CheckScene(ContentCheck check)
    {
        var listed = check.Components<BoidSystem>().SelectMany(system => system.Groups);
        // Taking the listed groups away from all flocks leaves those that no BoidSystem names.
        foreach (var group in Content.All<BoidsGroupBehaviour>().Except(listed))
            check.Error(group, "every flock is listed in the BoidSystem");

        foreach (var kinds in check.Components<PlanetDefendersSpawner>())
            check.Require(kinds.Spawners.Count == PlanetDefendersSpawner.DefenderRanks, kinds, "one defender for each rank");

        foreach (var handler in check.Components<AdaptiveAliensSpawnerHandler>())
        {
            bool haveCosts = handler.ReplacementAliens.All(entry => entry.SpawnScoreWeight > 0f);
            check.Require(haveCosts, handler, "score weights are positive");
            bool areAwake = handler.ReplacementAliens.All(entry => entry.Alien.Get<SleepyWaveAlien>() is null);
            check.Require(areAwake, handler, "sleepy aliens never come in waves");
        }
    }
}
