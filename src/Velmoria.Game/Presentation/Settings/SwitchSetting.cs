/*
 * Reduces a choice of two to a bool for Switch. The values equal the option indexes, so the
 * inherited default index of 0 means off.
 */
namespace Velmoria.Presentation;

/// <summary>A setting with two options: off, then on.</summary>
public abstract class SwitchSetting : MultipleChoiceSetting
{
    [Authored] private LocalizedString _off = new("settings.off");
    [Authored] private LocalizedString _on = new("settings.on");

    public override SettingTitleValue[] GetPossibleValues() => [new(_off, 0), new(_on, 1)];

    /// <summary>
    /// The cast unboxes, so the option values have to stay integers.
    /// </summary>
    protected override void SetValue(object optionValue, bool isInitial) => Switch((int)optionValue == 1);

    protected abstract void Switch(bool isOn);
}
