/*
 * Offers zoom steps that depend on the screen's size, and resets the pixel camera when the step
 * changes.
 */
namespace Velmoria.Presentation;

/// <summary>How much of the world is seen, in whole steps of the pixel camera's zoom.</summary>
public sealed class ZoomOutSetting : MultipleChoiceSetting
{
    [Authored] private Pixelify _pixelify = null!;

    public override string GetSerializedSettingName() => "Field Of View";

    /// <summary>
    /// If the camera reports an increment of 2, the options are 0, +1, +2, +3 and near, which is
    /// stored as -1.
    /// </summary>
    public override SettingTitleValue[] GetPossibleValues() =>
    [
        new("0", 0),
        .. Enumerable.Range(1, _pixelify.GetZoomIncrementBasedOnScreenSize() + 1)
            .Select(steps => new SettingTitleValue($"+{steps}", steps)),
        new(new LocalizedString("settings.near"), -1),
    ];

    protected override void SetValue(object optionValue, bool isInitial)
    {
        // Applying the same step again skips the reset.
        if (_pixelify.IntegerZoomOut == (int)optionValue)
            return;

        _pixelify.IntegerZoomOut = (int)optionValue;
        _pixelify.ResetResolutions();
    }
}
