/*
 * Joins the ship's stats into one rich-text line, with each localized name dimmed and its value
 * left in the label's own colour. The base class decides when the line is rebuilt.
 */
namespace Velmoria.Presentation;

/// <summary>The selected ship's base stats in one line.</summary>
public sealed class SpaceshipBaseStatsStrip : SpaceshipDisplay
{
    [Authored] private Label _statsText = null!;
    [Authored] private LocalizedString _hp = new();
    [Authored] private LocalizedString _dmg = new();
    [Authored] private LocalizedString _crit = new();
    [Authored] private LocalizedString _spd = new();
    [Authored] private LocalizedString _bulletsPerSecond = new();

    /// <summary>Of the names, from 0 to 1.</summary>
    [Authored] private float _labelBrightness = 0.7f;

    [Authored] private string _separator = "|";

    /// <summary>
    /// Attack speed has no entry of its own here; it counts only through the bullets per second.
    /// </summary>
    public override void ShowDetails(Spaceship spaceship) => _statsText.Text = string.Join(
        $" {_separator} ",
        $"{Dim(_hp)} {spaceship.Hp}",
        $"{Dim(_dmg)} {FormatUtility.Float(spaceship.Damage)}",
        $"{Dim(_crit)} {FormatUtility.Percentage(spaceship.CritChance)}",
        $"{Dim(_spd)} {FormatUtility.Float(spaceship.MovementSpeed)}",
        $"{Dim(_bulletsPerSecond)} {FormatUtility.Float(spaceship.Weapon.GetBulletFrequency() * spaceship.AttackSpeed)}");

    /// <summary>
    /// The same value for red, green and blue gives a grey. The leading # is trimmed because Dim
    /// writes its own.
    /// </summary>
    private string ComputeLabelBrightnessHex() =>
        new Color(_labelBrightness, _labelBrightness, _labelBrightness).ToHex(withAlpha: true).TrimStart('#');

    private string Dim(LocalizedString label) =>
        $"<material=\"MainHighlight\"><color=#{ComputeLabelBrightnessHex()}>{label}</color></material>";
}
