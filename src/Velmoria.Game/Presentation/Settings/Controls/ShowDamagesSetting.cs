/*
 * Copies the switch to the shared DamageTextSystem, and makes the option at index 1 the default.
 */
namespace Velmoria.Presentation;

/// <summary>Switches the damage numbers.</summary>
public sealed class ShowDamagesSetting : SwitchSetting
{
    public override string GetSerializedSettingName() => "Show damages";

    public override int GetDefaultValueIndex() => 1;

    protected override void Switch(bool isOn) => DamageTextSystem.Instance.ShowDamages = isOn;
}
