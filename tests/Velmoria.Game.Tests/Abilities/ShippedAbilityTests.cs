/*
 * Takes each shipped ability through description, activation, level change and removal, and checks
 * that the ship's numbers return to what they were. Names hands the keys of Catalogue to the
 * theory, which builds the catalogue again inside its own run and looks its ability up by name.
 * StatsOf is read once before the activation and then polled until it matches. That first reading
 * must follow the removal of the trait and the start of the skirmish, since both belong to the
 * starting state.
 */
namespace Velmoria.Game.Tests;

/// <summary>Takes every item, talent, trait and skill that ships through its whole life, in a real fight.</summary>
public sealed class ShippedAbilityTests
{
    /// <summary>Longer than any timed effect, in game seconds.</summary>
    private const float LongestEffect = 95f;

    /// <summary>It is meant to last: it raises the level of the ship's trait.</summary>
    private const string Permanent = "item-cosmic-essence";

    public static TheoryData<string> Names
    {
        get
        {
            // Only the names, which are plain strings, leave this run, so no ability object is
            // carried into a test's own run.
            using var run = new GameRun();
            return [.. Catalogue().Keys];
        }
    }

    [Theory]
    [MemberData(nameof(Names), DisableDiscoveryEnumeration = true)]
    public void An_ability_is_described_works_at_every_level_and_leaves_the_ship_as_it_found_it(string name)
    {
        // A name of two or more words starts with its ship, so "X first skill" starts the match
        // with X. A name of one word gives null. Names of items, talents and ships must therefore
        // hold no spaces.
        using var run = GameRun.InQuietMatch(ship: name.Split(' ') is [var owner, _, ..] ? owner : null);
        var (ability, topLevel) = Catalogue()[name];
        var (abilities, ship) = (AbilitySystem.Instance, run.Player);
        foreach (var locale in Localization.Locales)
        {
            Localization.SelectedLocale = locale;
            // This fails on an empty text and on a brace left over from a placeholder that was not
            // filled.
            Assert.Matches(@"^[^{}]+$", ability.GetFormattedDescription(0));
            Assert.Matches(@"^[^{}]+$", ability.GetFormattedDescription(topLevel));
        }

        // The ship's own trait follows the fight too, and would be mistaken for a leftover.
        abilities.DeactivateAbility(ship.Transform, ship.Spaceship.Trait.Ability);
        Scene.Find<TalentChoicePanel>()!.Destroy();
        run.Frames();
        ship.Health.SetMaxHpWithFullHp(5000f);
        Skirmish.Begin(aliens: 16);
        var before = StatsOf(ship);

        abilities.ActivateAbility(ship.Transform, ability, 0);
        run.Seconds(1);
        abilities.TryUpdateAbility(ship.Transform, ability, topLevel);
        Skirmish.Provoke();
        run.Seconds(3);
        // The count is read once, up front. An ability that has already ended by itself gives
        // null, hence no rounds.
        for (int usages = abilities.Find(ship.Transform, ability)?.Usages ?? 0; usages > 0; usages--)
            abilities.DeactivateAbility(ship.Transform, ability);

        EnemySpawner.Instance.CurrentEnemies.ToList().ForEach(alien => alien.Dispose());
        // Longer frames keep the wait cheap: 95 seconds take about 950 steps.
        run.Host.Clock.FrameTime = 0.1;
        if (name != Permanent)
            run.Until(() => StatsOf(ship).Zip(before).All(stat => MathF.Abs(stat.First - stat.Second) < 0.01f), LongestEffect);
        Assert.Empty(run.Warnings);
    }

    /// <summary>
    /// Add throws on a repeated key, so a name shared by two entries fails at once. Items stay at
    /// level 0, and talents stop at 100 even if their own maximum is higher.
    /// </summary>
    private static Dictionary<string, (Ability Ability, int TopLevel)> Catalogue()
    {
        const int topTraitLevel = 100;
        var all = new Dictionary<string, (Ability, int)>();
        foreach (var item in Content.All<Item>())
            all.Add(item.Name, (item.Ability, 0));
        foreach (var talent in Content.All<Talent>())
            all.Add(talent.Name, (talent.Ability, Math.Min(talent.Ability.MaxEffectiveLevel, topTraitLevel)));
        foreach (var ship in Content.All<Spaceship>())
        {
            all.Add($"{ship.Name} trait", (ship.Trait.Ability, topTraitLevel));
            all.Add($"{ship.Name} first skill", (ship.FirstSkill.Ability, ship.FirstSkill.Ability.MaxEffectiveLevel));
            all.Add($"{ship.Name} second skill", (ship.SecondSkill.Ability, ship.SecondSkill.Ability.MaxEffectiveLevel));
        }

        return all;
    }

    /// <summary>
    /// The order is fixed because the caller pairs two readings by position. Flags and counts
    /// become floats so that one tolerance serves them all.
    /// </summary>
    private static float[] StatsOf(Player ship) =>
    [
        .. Enum.GetValues<StatAttribute>().Select(ship.Stats.FetchValue),
        ship.Shooter.BulletsMultiplier.Value, ship.Shooter.SpreadMultiplier.Value, ship.DamagedInvincibilityDuration.Value,
        ship.Health.InvincibilityStacks, ship.Movement.IsStopped ? 1f : 0f, ship.Transform.LocalScale.X,
        ItemSystem.Instance.ItemsCooldownMultiplier.Value, Time.Scale,
    ];
}
