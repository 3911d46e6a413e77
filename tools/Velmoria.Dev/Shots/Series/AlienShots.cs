/*
 * Photographs fights in one match with the waves held back and the ship pinned. Take goes through
 * the ranked families, then a group of strays, then the bosses, and hands each group to
 * Photograph, which spawns it, waits, saves and clears up for the next.
 */
namespace Velmoria.Dev;

/// <summary>Each family on the attack, and each boss in the middle of its special.</summary>
internal sealed class AlienShots : IShotSeries
{
    private static readonly string[] Strays = ["carom", "tick", "saucer", "interceptor", "hoarder", "skipper", "asteroid-alien"];

    public void Take(ShotStudio studio)
    {
        if (!studio.Wants("fight-"))
            return;

        studio.LaunchToMatch();
        Staging.HoldWaves();
        Staging.PinShip();
        foreach (var family in Content.All<AlienWave>().Where(wave => wave.RankedWaveAliens.Count > 0))
        {
            // The ranks run 0, 3, 6 and repeat, which gives eight aliens of each.
            var aliens = Enumerable.Range(0, 24).Select(i => EnemySpawner.GetWaveAlienSpecificRank(family, i % 3 * 3));
            Photograph(studio, family.Name, aliens, 3.4);
        }

        var unranked = Content.Load<AlienWave>("miniboss-wave");
        WaveAlien Unranked(Health template) => new(template, unranked, WaveAlien.NotRanked, 0f);
        Photograph(studio, "strays", Strays.Select(id => Unranked(Content.Load<Health>(id))), 1.2);

        // Bosses that share a sprite are taken once, as the file is named after it.
        foreach (var boss in Content.All<Stage>().SelectMany(AlienRule.MinibossesOf).DistinctBy(LookOf))
            Photograph(studio, $"boss-{LookOf(boss)}", [Unranked(boss)], boss.Get<Boss>() is null ? 9.9 : 9.3);
    }

    private static string LookOf(Health alien) => alien.Require<SpriteRenderer>().Sprite!.Name;

    private static void Photograph(ShotStudio studio, string subject, IEnumerable<WaveAlien> aliens, double seconds)
    {
        // Grows by 2.4 per alien, so that they come from different sides.
        float angle = 0f;
        foreach (var alien in aliens)
            EnemySpawner.Instance.SpawnWaveAlien(alien, 1f, 2.2f, angle += 2.4f);
        studio.Hands.Wait(seconds);
        studio.Save($"fight-{subject}");

        // Copied first, because disposing of enemies may change the list being walked.
        foreach (var enemy in EnemySpawner.Instance.CurrentEnemies.ToList())
            enemy.Dispose();
        studio.Hands.Wait(6);
    }
}
