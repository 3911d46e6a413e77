namespace Velmoria.Presentation;

/// <summary>Fills a bar with the progress towards the next level.</summary>
public sealed class PlayerExperienceBar : ExperienceReadout
{
    [Authored] private Bar _expBar = null!;

    protected override void Show(ExperienceLevel experience) => _expBar.SetFillValue(experience.ExpToCurrentLevelRatio);
}
