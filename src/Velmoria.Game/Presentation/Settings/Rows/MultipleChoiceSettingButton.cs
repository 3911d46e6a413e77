/*
 * Links a MultipleChoiceSetting to the stored preferences and to two labels. OnCreated reads the
 * key and the options once, then sends the stored index through SetNewOption, as the arrows and
 * the reset do later. SetNewOption applies the option's value, records the index and refreshes the
 * labels, and writes the file only when asked. A lock stops MoveLeft and MoveRight, but not the
 * other callers.
 */
namespace Velmoria.Presentation;

/// <summary>The row of a setting with options: it loads, applies, shows and saves the choice.</summary>
public sealed partial class MultipleChoiceSettingButton : SettingRow
{
    public const string LockSuffix = " <sprite name=Lock>";

    [Authored] private LocalizedString _title = new();
    [Authored] private Image _leftArrow = null!;
    [Authored] private Image _rightArrow = null!;
    [Authored] private Color _unlockedColor = Color.White;
    [Authored] private Color _lockedColor = new(0.5f, 0.5f, 0.5f);

    private SafeOptionIndex _currentOption;
    private string _settingKey = "";
    private SettingTitleValue[] _possibleValues = [];

    [Authored] public MultipleChoiceSetting? Setting { get; private set; }

    public int CurrentOptionIndex => _currentOption.Index;

    public bool IsLocked { get; private set; }

    private static Dictionary<string, int> Preferences => GameSettingsSaveSystem.Settings.MultipleChoicePreferences;

    /// <summary>The index of the option with a value, or -1.</summary>
    public int IndexOf(object value) => Array.FindLastIndex(_possibleValues, option => option.Value.Equals(value));

    /// <summary>Works on a locked row too. An index out of range applies the default, and is stored as it is.</summary>
    public void SetNewOption(int optionIndex, bool save, bool initial)
    {
        if (Setting is null)
            return;

        // With three options and a default of 1, an index of 7 makes 1 the current option and
        // applies it, while 7 goes into the preferences. If that is saved, the fallback runs again
        // at the next load.
        _currentOption.SetOptionIndex(_possibleValues, Setting, optionIndex);
        var index = _currentOption.GetOptionIndex(_possibleValues, Setting);

        // A setting without options has nothing to apply; the warnings above have said so.
        if (_possibleValues.Length == 0)
            return;

        Setting.SetNewValue(_possibleValues[index].Value, initial);
        Preferences[_settingKey] = optionIndex;
        if (save)
            GameSettingsSaveSystem.Save();
        UpdateLabels();
    }

    public void MoveLeft()
    {
        if (Setting is not null && !IsLocked && _possibleValues.Length > 0)
        {
            // Wraps backwards: with three options, 0 gives -1 and so the last index, 2.
            var index = _currentOption.GetOptionIndex(_possibleValues, Setting) - 1;
            SetNewOption(index < 0 ? _possibleValues.Length - 1 : index, save: true, initial: false);
        }
    }

    public void MoveRight()
    {
        if (Setting is not null && !IsLocked && _possibleValues.Length > 0)
        {
            // The remainder wraps forwards: with three options, 2 + 1 gives 0. Without the check
            // for options above, this would divide by zero.
            var index = _currentOption.GetOptionIndex(_possibleValues, Setting) + 1;
            SetNewOption(index % _possibleValues.Length, save: true, initial: false);
        }
    }

    public void LockOption() => SetLocked(true);

    public void UnlockOption() => SetLocked(false);

    /// <summary>
    /// Leaves the file unwritten, so the caller has to save. Without a setting the 0 has no effect,
    /// since SetNewOption returns at once.
    /// </summary>
    public override void ResetToDefault() => SetNewOption(Setting?.GetDefaultValueIndex() ?? 0, save: false, initial: false);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Setting is null)
        {
            WarnOfMissingSetting();
            return;
        }

        // The key and the options have to be in place before SetNewOption, which looks up both.
        _settingKey = Setting.GetSerializedSettingName();
        _possibleValues = Setting.GetPossibleValues();
        Localization.LocaleChanged += Translate;

        // A key that the file lacks is added, and written at the next save.
        if (!Preferences.TryGetValue(_settingKey, out var index))
            Preferences[_settingKey] = index = Setting.GetDefaultValueIndex();
        SetNewOption(index, save: false, initial: true);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // The event would otherwise keep calling a destroyed row. For a row that never subscribed,
        // this does nothing.
        Localization.LocaleChanged -= Translate;
    }

    private void SetLocked(bool isLocked)
    {
        IsLocked = isLocked;
        TitleLabel.Color = ValueLabel.Color = _leftArrow.Color = _rightArrow.Color = isLocked ? _lockedColor : _unlockedColor;
        UpdateLabels();
    }

    private void Translate(Locale locale) => UpdateLabels();

    private void UpdateLabels()
    {
        TitleLabel.Text = _title.Resolve() + (IsLocked ? LockSuffix : "");
        // Without options the lookup gives null and the value label keeps its text. An option with
        // a key is resolved afresh, and one without shows its AlternateKey.
        if (_possibleValues.ElementAtOrDefault(CurrentOptionIndex) is { } option)
            ValueLabel.Text = option.Key?.Resolve() ?? option.AlternateKey;
    }
}
