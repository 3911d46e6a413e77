/*
 * Calls ShowDetails at start, on each selection and on each change of language, leaving subclasses
 * only to draw.
 */
namespace Velmoria.Presentation;

/// <summary>A part of the loadout that follows the selected ship, in the selected language.</summary>
public abstract class SpaceshipDisplay : Component
{
    [Authored] protected SpaceshipSystem SpaceshipSystem { get; private set; } = null!;

    public abstract void ShowDetails(Spaceship spaceship);

    protected override void OnStarted()
    {
        SpaceshipSelectionButton.OnSpaceshipSelection += ShowDetails;
        Localization.LocaleChanged += UpdateTextOnLocaleChange;
        ShowDetails(SpaceshipSystem.ActiveSpaceship);
    }

    /// <summary>
    /// Both events are static and would otherwise keep calling a destroyed display.
    /// </summary>
    protected override void OnDestroyed()
    {
        SpaceshipSelectionButton.OnSpaceshipSelection -= ShowDetails;
        Localization.LocaleChanged -= UpdateTextOnLocaleChange;
    }

    /// <summary>
    /// Redraws the active ship, not the one passed to ShowDetails last.
    /// </summary>
    private void UpdateTextOnLocaleChange(Locale locale) => ShowDetails(SpaceshipSystem.ActiveSpaceship);
}
