/*
 * Applies the chosen orientation and locks the setting's row until AspectOrientationSystem has
 * finished the change.
 */
namespace Velmoria.Presentation;

/// <summary>Turns the screen. Nothing else does.</summary>
public sealed class OrientationSetting : MultipleChoiceSetting
{
    public const string Key = "Orientation";
    /// <summary>
    /// Has to match the place of portrait in GetPossibleValues.
    /// </summary>
    public const int PortraitIndex = 2;

    [Authored] private AspectOrientationSystem _aspectOrientationSystem = null!;
    [Authored] private MultipleChoiceSettingButton _row = null!;
    [Authored] private LocalizedString _landscapeLeft = new();
    [Authored] private LocalizedString _landscapeRight = new();
    [Authored] private LocalizedString _portrait = new();

    public override string GetSerializedSettingName() => Key;

    public override SettingTitleValue[] GetPossibleValues() =>
    [
        new(_landscapeLeft, ScreenOrientation.LandscapeLeft),
        new(_landscapeRight, ScreenOrientation.LandscapeRight),
        new(_portrait, ScreenOrientation.Portrait),
    ];

    /// <summary>
    /// Looked up by value in the row, so the default follows the device's orientation and not a
    /// fixed position.
    /// </summary>
    public override int GetDefaultValueIndex() => _row.IndexOf(AspectOrientationSystem.GetDefaultOrientation());

    protected override void SetValue(object optionValue, bool isInitial)
    {
        _row.LockOption();
        Screen.Orientation = (ScreenOrientation)optionValue;
        StartRoutine(UnlockOnceLaidOut());
    }

    private IEnumerator UnlockOnceLaidOut()
    {
        // Waits at least one frame before the first test, since the system may not yet report
        // itself busy in the frame that asked for the turn.
        do
            yield return null;
        while (_aspectOrientationSystem.IsBusyChangingOrientation);

        _row.UnlockOption();
    }
}
