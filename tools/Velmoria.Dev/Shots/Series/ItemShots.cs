/*
 * Gives every listed item a match of its own, against thirty aliens, and saves one picture at the
 * moment when its effect should show. The table pairs each item with that moment, and the filter
 * is applied before any launch, so only wanted items cost time.
 */
namespace Velmoria.Dev;

/// <summary>Each item that hurts, heals or summons, at work in a fight.</summary>
internal sealed class ItemShots : IShotSeries
{
    /// <summary>
    /// Seconds run from wielding the item to the picture: "static-jar" is caught after 0.05,
    /// "plague-vial" only after 3. The names lack the "item-" prefix, which is added for the
    /// filter, the content and the picture alike.
    /// </summary>
    private static readonly (string Item, double Seconds)[] Moments =
    [
        ("ember-coil", 2), ("thorn-mesh", 0.2), ("static-jar", 0.05), ("mine-layer", 0.3), ("cherry-bomb", 0.8),
        ("frost-flask", 0.25), ("rocket-pod", 0.45), ("saw-moons", 1), ("plague-vial", 3), ("aegis-cell", 0.3),
        ("lotus-engine", 0.3), ("tesla-coil", 0.5), ("decoy-balloon", 1.5), ("emp-mast", 0.3), ("fire-wheel", 1.2),
        ("sunburst-charge", 0.4), ("catalyst", 0.15), ("guardian-drone", 1), ("comet-whistle", 1.2), ("storm-crown", 0.1),
        ("metronome", 0.5), ("soul-lantern", 3), ("hourglass", 0.3), ("singularity", 1), ("glacier-bomb", 0.9),
        ("wing-beacon", 1.5), ("prism-heart", 1.45), ("captive-sun", 1), ("dragon-swarm", 1), ("paladin-contract", 0.7),
    ];

    public void Take(ShotStudio studio)
    {
        foreach (var (item, seconds) in Moments.Where(moment => studio.Wants($"item-{moment.Item}")))
        {
            studio.LaunchToMatch();
            Staging.HoldWaves();
            Skirmish.Begin(aliens: 30);
            studio.Hands.Wait(0.5);
            Skirmish.Wield(Content.Load<Item>($"item-{item}"));
            // These three get an extra provocation, which comes before the ship is given its
            // invincibility stack.
            if (item is "thorn-mesh" or "aegis-cell" or "lotus-engine")
                Skirmish.Provoke();
            Staging.Player.Health.InvincibilityStacks++;
            studio.Hands.Wait(seconds);
            studio.Save($"item-{item}");
        }
    }
}
