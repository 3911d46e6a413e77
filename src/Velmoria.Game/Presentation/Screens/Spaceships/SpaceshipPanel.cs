/*
 * Fills a ship's labels and its two skill previews from the ship and an essence count. The
 * one-argument overload looks up the ship's total and passes it on, while a caller of the other
 * can show the ship at a count of its choice.
 */
namespace Velmoria.Presentation;

/// <summary>A ship's name, trait and skills. The numbers that more cosmic essence would change are picked out.</summary>
public sealed class SpaceshipPanel : SpaceshipDisplay
{
    public const string CosmicEssenceEmoji = "<sprite name=\"CosmicEssence\">";

    [Authored] private Label _spaceshipTitle = null!;
    [Authored] private Label _spaceshipAbilityTitle = null!;
    [Authored] private Label _spaceshipAbilityDescription = null!;
    [Authored] private SpaceshipSkillPreview _baseSkillPreview = null!;
    [Authored] private SpaceshipSkillPreview _advancedSkillPreview = null!;

    public override void ShowDetails(Spaceship spaceship) =>
        ShowDetails(spaceship, SpaceshipSystem.GetTotalCosmicEssence(spaceship));

    public void ShowDetails(Spaceship spaceship, int essence)
    {
        // At zero or below, the count is left out of the trait's title.
        var progress = essence <= 0 ? "" : $"({essence}/{SpaceshipState.MaxCosmicEssence}{CosmicEssenceEmoji})";
        _spaceshipTitle.Text = spaceship.Title;
        _spaceshipAbilityTitle.Text = $"{spaceship.Trait.Title} {progress}";
        // A count of 3 is set against 4, which finds the numbers that one more essence would
        // change.
        _spaceshipAbilityDescription.Text = spaceship.Trait.Ability.DescribeGrowth(essence, essence + 1);
        _baseSkillPreview.Show(spaceship);
        _advancedSkillPreview.Show(spaceship);
    }
}
