/*
 * Checks the ships against their roster, then the parts that they rely on: skills, weapons and
 * shields. The parts are read from all content rather than through a ship, so one that no ship
 * uses is checked as well. CanFire decides for a single weapon pattern whether it has anything to
 * shoot.
 */
namespace Velmoria.Dev;

/// <summary>Every ship is in the roster, can be revived, and has a weapon, a trait and skills of its own that work.</summary>
internal sealed class ShipRule : IContentRule
{
    private const int HighestTraitLevel = 100;

    public void Apply(ContentCheck check)
    {
        var ships = Content.All<Spaceship>();
        var roster = Content.All<SpaceshipsCollection>().SelectMany(collection => collection.Spaceships).ToHashSet();
        check.Counts["ships"] = roster.Count;
        check.RequireUnique(ships, ship => ship.ID, "ship id");
        check.RequireUnique(ships, ship => ship.Weapon, "weapon");
        check.RequireUnique(ships, ship => ship.PreviewSprite, "hull");
        foreach (var ship in ships)
        {
            check.Require(roster.Contains(ship), ship, "the roster does not list it");
            check.Require(ship.ShipTemplate.Health.ManualDispose, ship, "a ship's health is disposed of manually");
            check.Require(ship.Trait.Ability.MaxEffectiveLevel >= HighestTraitLevel, ship, "a trait runs at levels 0 to 100");
        }

        // The smallest display sets the limit: with capacities 5 and 3, a skill of 4 charges
        // fails. Without any EnergyCharges the limit is int.MaxValue, as Min would throw on an
        // empty sequence of integers.
        var pips = check.Components<EnergyCharges>().Select(charges => charges.Capacity).DefaultIfEmpty(int.MaxValue).Min();
        foreach (var skill in Content.All<Skill>())
        {
            check.Require(skill.EnergyCost >= 1, skill, "a skill costs at least 1");
            check.Require(skill.MaxCharges >= 1 && skill.MaxCharges <= pips, skill, $"its button can show 1 to {pips} charges");
        }

        // The main pattern is tested together with the offset ones, and a single one that cannot
        // fire fails the weapon.
        foreach (var weapon in Content.All<Weapon>())
            check.Require(
                weapon.OffsetWeaponPatterns.Append(weapon.WeaponPattern).All(CanFire), weapon, "a pattern fires nothing");

        foreach (var shield in check.Components<Shield>().Where(shield => shield.AutoActivates))
            check.Require(shield.TargetHealth is not null, shield, "a shield that code raises does not activate itself");
    }

    /// <summary>
    /// CustomFormation chooses which source counts. When it is set, bullets are ignored and only
    /// the formation node matters.
    /// </summary>
    private static bool CanFire(WeaponPattern pattern) =>
        pattern.CustomFormation ? pattern.FormationNode is not null : pattern.Bullets.Count > 0;
}
