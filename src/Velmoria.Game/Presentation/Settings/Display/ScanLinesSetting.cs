namespace Velmoria.Presentation;

/// <summary>Switches the scan lines over the picture.</summary>
public sealed class ScanLinesSetting : SwitchSetting
{
    [Authored] private PostProcessing _postProcessing = null!;

    public override string GetSerializedSettingName() => "Scan Lines";

    protected override void Switch(bool isOn) => _postProcessing.IsScanLinesEnabled = isOn;
}
