/*
 * Turns full screen on for option 0 and off for option 1. Separately, it compares the screen's
 * size on each frame, so a resize from any cause resets the pixel camera.
 */
namespace Velmoria.Presentation;

/// <summary>Full screen or a window. It also tells the pixel camera whenever the screen changes size.</summary>
public sealed class FullScreenSetting : MultipleChoiceSetting
{
    [Authored] private Pixelify _pixelify = null!;

    private Int2 _lastSize;

    public override string GetSerializedSettingName() => "Full Screen";

    public override SettingTitleValue[] GetPossibleValues() =>
        [new(new LocalizedString("settings.on"), 0), new(new LocalizedString("settings.off"), 1)];

    protected override void SetValue(object optionValue, bool isInitial) => Screen.IsFullScreen = (int)optionValue == 0;

    /// <summary>
    /// Taken at creation, so that the first frame does not count as a change.
    /// </summary>
    protected override void OnCreated() => _lastSize = Screen.Size;

    protected override void OnFrame()
    {
        if (Screen.Size == _lastSize)
            return;

        // Stored so that one change causes one reset.
        _lastSize = Screen.Size;
        _pixelify.ResetResolutions();
    }
}
