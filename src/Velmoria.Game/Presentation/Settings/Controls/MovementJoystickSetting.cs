namespace Velmoria.Presentation;

/// <summary>Off, the flying joystick is fixed. On, it appears where the finger lands.</summary>
public sealed class MovementJoystickSetting : SwitchSetting
{
    [Authored] private VirtualJoystick _joystick = null!;

    public override string GetSerializedSettingName() => "Movement Joystick";

    protected override void Switch(bool isOn) => _joystick.Dynamic = isOn;
}
