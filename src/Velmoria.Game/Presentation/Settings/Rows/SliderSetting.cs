/*
 * Keeps a slider, its FloatSetting, the stored preference and the label on one value. The stored
 * value is applied first, and only then does the row listen to the slider, whose later changes
 * pass through SetNewOption and are saved.
 */
namespace Velmoria.Presentation;

/// <summary>The row of a setting with a range: it loads, applies, shows and saves the value.</summary>
public sealed class SliderSetting : SettingRow
{
    [Authored] private Slider _slider = null!;
    [Authored] private FloatSetting? _setting;

    private static Dictionary<string, float> Preferences => GameSettingsSaveSystem.Settings.FloatPreferences;

    public void SetNewOption(float value) => SetNewOption(value, save: true);

    public void SetNewOption(float value, bool save)
    {
        if (_setting is null)
            return;

        // The file can hold anything, and the slider knows the range.
        _slider.SetValueSilently(float.IsNaN(value) ? _setting.DefaultValue : value);
        // Read back from the slider, not from the argument, so that the setting, the preference
        // and the label all get the value that the slider accepted.
        _setting.SetNewValue(_slider.Value);
        Preferences[_setting.GetSerializedSettingName()] = _slider.Value;
        if (save)
            GameSettingsSaveSystem.Save();
        ValueLabel.Text = FormatUtility.Percentage(_slider.Value, 0);
    }

    /// <summary>
    /// Goes through the slider, whose change event leads to SetNewOption. Without a setting the
    /// slider is given its own value.
    /// </summary>
    public override void ResetToDefault() => _slider.Value = _setting?.DefaultValue ?? _slider.Value;

    /// <summary>
    /// Up and down move between rows, while the other directions are passed to the slider to change
    /// its value.
    /// </summary>
    public override void OnMove(MoveDirection direction)
    {
        if (direction is MoveDirection.Up or MoveDirection.Down)
            base.OnMove(direction);
        else
            EventSystemUtilities.SimulateMove(_slider.Object, direction);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (_setting is null)
        {
            WarnOfMissingSetting();
            return;
        }

        SetNewOption(Preferences.GetValueOrDefault(_setting.GetSerializedSettingName(), _setting.DefaultValue), save: false);
        _slider.ValueChanged += SetNewOption;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        _slider.ValueChanged -= SetNewOption;
    }
}
