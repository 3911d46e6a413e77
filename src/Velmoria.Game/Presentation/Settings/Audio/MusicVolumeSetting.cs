/*
 * Passes each new value unchanged to AudioSystem as the music's power, and keeps no copy.
 */
namespace Velmoria.Presentation;

/// <summary>The volume of the music.</summary>
public sealed class MusicVolumeSetting : FloatSetting
{
    public override string GetSerializedSettingName() => "Music Volume";

    public override void SetNewValue(float value) => AudioSystem.Instance.ModifyMusicPower(value);
}
