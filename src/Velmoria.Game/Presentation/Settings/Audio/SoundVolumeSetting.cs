namespace Velmoria.Presentation;

/// <summary>The volume of the sound effects.</summary>
public sealed class SoundVolumeSetting : FloatSetting
{
    public override string GetSerializedSettingName() => "Sound Volume";

    public override void SetNewValue(float value) => AudioSystem.Instance.ModifySoundPower(value);
}
