/*
 * Keeps the button in step with the selected ship by enabling either the screen transition or the
 * refusal sound, with the caption to match. It reads the active ship once at the start and then
 * follows the selection event, so a changed lock state shows only when a selection is raised
 * again.
 */
namespace Velmoria.Presentation;

/// <summary>Leads on to the choice of stage, unless the selected ship is locked.</summary>
public sealed class SpaceshipPlayButton : Component
{
    [Authored] private SectionScreenTransitionButton _sectionScreenTransitionButton = null!;

    /// <summary>The sound of the refusal.</summary>
    [Authored] private SoundOnClick _soundOnClick = null!;

    [Authored] private LocalizedLabel _text = null!;
    [Authored] private LocalizedString _playGame = new();
    [Authored] private LocalizedString _locked = new();
    [Authored] private SpaceshipSystem _spaceshipSystem = null!;

    protected override void OnStarted()
    {
        UpdateButton(_spaceshipSystem.ActiveSpaceship);
        // The event is static and can outlive this component, so OnDestroyed has to remove the
        // handler or the destroyed button would still be called.
        SpaceshipSelectionButton.OnSpaceshipSelection += UpdateButton;
    }

    protected override void OnDestroyed() => SpaceshipSelectionButton.OnSpaceshipSelection -= UpdateButton;

    private void UpdateButton(Spaceship spaceship)
    {
        if (_spaceshipSystem.IsSpaceshipUnlocked(spaceship, out _))
            SwitchToPlayButton();
        else
            SwitchToLockedButton();
    }

    private void SwitchToPlayButton()
    {
        _sectionScreenTransitionButton.Enabled = true;
        _soundOnClick.Enabled = false;
        _text.Text = _playGame;
    }

    private void SwitchToLockedButton()
    {
        _sectionScreenTransitionButton.Enabled = false;
        _soundOnClick.Enabled = true;
        _text.Text = _locked;
    }
}
