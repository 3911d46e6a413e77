/*
 * Writes the stats into separate labels whenever the base class calls ShowDetails: at start, on
 * selection and on a change of language.
 */
namespace Velmoria.Presentation;

/// <summary>The selected ship's base stats, each on a line of its own.</summary>
public sealed class SpaceshipBaseStatsPanel : SpaceshipDisplay
{
    [Authored] private Label _hpValue = null!;
    [Authored] private Label _damageValue = null!;
    [Authored] private Label _attackSpeedValue = null!;
    [Authored] private Label _criticalChanceValue = null!;
    [Authored] private Label _movementSpeedValue = null!;
    [Authored] private Label _bulletsPerSecondValue = null!;

    public override void ShowDetails(Spaceship spaceship)
    {
        _hpValue.Text = $"{spaceship.Hp}";
        _damageValue.Text = FormatUtility.Float(spaceship.Damage);
        _attackSpeedValue.Text = FormatUtility.Float(spaceship.AttackSpeed);
        _criticalChanceValue.Text = FormatUtility.Percentage(spaceship.CritChance);
        _movementSpeedValue.Text = FormatUtility.Float(spaceship.MovementSpeed);
        // The weapon's frequency is scaled by the ship's attack speed: 4 shots at a speed of 1.5
        // read as 6. Both panels of stats must keep this formula to agree.
        _bulletsPerSecondValue.Text = FormatUtility.Float(spaceship.Weapon.GetBulletFrequency() * spaceship.AttackSpeed);
    }
}
