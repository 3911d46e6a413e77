/*
 * Copies the switch to PostProcessing, which holds the glow's state, and makes the option at index
 * 1 the default.
 */
namespace Velmoria.Presentation;

/// <summary>Switches the glow around bright things.</summary>
public sealed class GlowSetting : SwitchSetting
{
    [Authored] private PostProcessing _postProcessing = null!;

    public override string GetSerializedSettingName() => "Glow";

    public override int GetDefaultValueIndex() => 1;

    protected override void Switch(bool isOn) => _postProcessing.IsGlowEnabled = isOn;
}
