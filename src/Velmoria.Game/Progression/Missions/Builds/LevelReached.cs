/*
 * Hands the ship's current level to UpdateProgress at each level change, so the progress is the
 * level itself and not a count of changes.
 */
namespace Velmoria.Progression;

/// <summary>Follows the ship's experience level.</summary>
public sealed class LevelReached : Mission
{
    private ExperienceLevel _experienceLevel = null!;

    protected override void Activate()
    {
        _experienceLevel = PlayerSystem.Instance.Player.ExperienceLevel;
        _experienceLevel.OnLevelChange += Follow;
    }

    protected override void Deactivate() => _experienceLevel.OnLevelChange -= Follow;

    private void Follow(ExperienceLevel experience, int change) => UpdateProgress(experience.CurrentLevel);
}
