namespace Velmoria.Presentation;

/// <summary>Leads on to the choice of stage, unless the selected ship is locked.</summary>
public sealed class SpaceshipPlayButton : SpaceshipDisplay
{
    [Authored] private SectionScreenTransitionButton _sectionScreenTransitionButton = null!;

    /// <summary>The sound of the refusal.</summary>
    [Authored] private SoundOnClick _soundOnClick = null!;

    [Authored] private LocalizedLabel _text = null!;
    [Authored] private LocalizedString _playGame = new();
    [Authored] private LocalizedString _locked = new();

    public override void ShowDetails(Spaceship spaceship)
    {
        var isUnlocked = SpaceshipSystem.IsSpaceshipUnlocked(spaceship, out _);
        _sectionScreenTransitionButton.Enabled = isUnlocked;
        _soundOnClick.Enabled = !isUnlocked;
        _text.Text = isUnlocked ? _playGame : _locked;
    }
}
