/*
 * Writes the level into a label through the hook that the base class calls at binding and at each
 * change of experience, and skips the write while the number stays the same.
 */
namespace Velmoria.Presentation;

/// <summary>Shows the ship's level.</summary>
public sealed class PlayerLevelText : ExperienceReadout
{
    [Authored] private Label _label = null!;

    /// <summary>{0} is the level.</summary>
    [Authored] private string _levelFormat = "{0}";

    private int _shownLevel;

    protected override void Show(ExperienceLevel experience)
    {
        if (experience.CurrentLevel == _shownLevel)
            return;

        _shownLevel = experience.CurrentLevel;
        _label.Text = string.Format(_levelFormat, _shownLevel);
    }
}
