/*
 * Passes each new value unchanged to AudioSystem as the master volume, and keeps no copy.
 */
namespace Velmoria.Presentation;

/// <summary>The volume of everything.</summary>
public sealed class MasterVolumeSetting : FloatSetting
{
    public override string GetSerializedSettingName() => "Master Volume";

    public override void SetNewValue(float value) => AudioSystem.Instance.ModifyMasterVolume(value);
}
