namespace Velmoria.Presentation;

/// <summary>The row of a setting with options: it loads, applies, shows and saves the choice.</summary>
public sealed class MultipleChoiceSettingButton : SettingRow
{
    public const string LockSuffix = " <sprite name=Lock>";

    [Authored] private LocalizedString _title = new();
    [Authored] private Image _leftArrow = null!;
    [Authored] private Image _rightArrow = null!;
    [Authored] private Color _unlockedColor = Color.White;
    [Authored] private Color _lockedColor = new(0.5f, 0.5f, 0.5f);

    private SettingTitleValue[] _possibleValues = [];

    [Authored] public MultipleChoiceSetting? Setting { get; private set; }

    public int CurrentOptionIndex { get; private set; }

    public bool IsLocked { get; private set; }

    private static Dictionary<string, int> Preferences => GameSettingsSaveSystem.Settings.MultipleChoicePreferences;

    /// <summary>The index of the option with a value, or -1.</summary>
    public int IndexOf(object value) => Array.FindLastIndex(_possibleValues, option => option.Value.Equals(value));

    /// <summary>Works on a locked row too. An index out of range applies the default, and is stored as it is.</summary>
    public void SetNewOption(int optionIndex, bool save, bool initial)
    {
        if (Setting is null)
            return;

        CurrentOptionIndex = GetSafeIndex(Setting, optionIndex);
        Setting.SetNewValue(_possibleValues[CurrentOptionIndex].Value, initial);
        Preferences[Setting.GetSerializedSettingName()] = optionIndex;
        if (save)
            GameSettingsSaveSystem.Save();
        UpdateLabels();
    }

    public void MoveLeft() => Step(_possibleValues.Length - 1);

    public void MoveRight() => Step(1);

    public void LockOption() => SetLocked(true);

    public void UnlockOption() => SetLocked(false);

    public override void ResetToDefault() => SetNewOption(Setting?.GetDefaultValueIndex() ?? 0, save: false, initial: false);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Setting is null)
        {
            WarnOfMissingSetting();
            return;
        }

        _possibleValues = Setting.GetPossibleValues();
        Localization.LocaleChanged += Translate;
        var isStored = Preferences.TryGetValue(Setting.GetSerializedSettingName(), out var stored);
        SetNewOption(isStored ? stored : Setting.GetDefaultValueIndex(), save: false, initial: true);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Localization.LocaleChanged -= Translate;
    }

    private int GetSafeIndex(MultipleChoiceSetting setting, int index)
    {
        if (IsAnOption(index))
            return index;

        Log.Warning($"Index is outside of the bounds on button for setting {setting.GetType().Name}!");
        if (IsAnOption(setting.GetDefaultValueIndex()))
            return setting.GetDefaultValueIndex();

        Log.Warning($"Default index is outside of the bounds for setting {setting.GetType().Name}!");
        return 0;
    }

    private bool IsAnOption(int index) => index >= 0 && index < _possibleValues.Length;

    private void Step(int steps)
    {
        if (!IsLocked && _possibleValues.Length > 0)
            SetNewOption((CurrentOptionIndex + steps) % _possibleValues.Length, save: true, initial: false);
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
        if (_possibleValues.ElementAtOrDefault(CurrentOptionIndex) is { } option)
            ValueLabel.Text = option.Key?.Resolve() ?? option.AlternateKey;
    }
}
