/*
 * Rewrites its label whenever UserAgeSlider reports an age; before the first report the label
 * keeps its authored text.
 */
namespace Velmoria.Services;

/// <summary>Shows the age that the slider stands at.</summary>
public sealed class UserAgeCounter : Component
{
    [Authored] private Label _ageText = null!;
    [Authored] private UserAgeSlider _userAgeSlider = null!;

    protected override void OnStarted() => _userAgeSlider.OnUserAgeChange += Show;

    protected override void OnDestroyed() => _userAgeSlider.OnUserAgeChange -= Show;

    /// <summary>
    /// Pads to two digits, so 7 reads "07"; with a maximum of 80, 80 reads "80+".
    /// </summary>
    private void Show(int age) => _ageText.Text = age < _userAgeSlider.MaxValue ? $"{age:D2}" : $"{_userAgeSlider.MaxValue}+";
}
