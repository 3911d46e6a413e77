namespace Velmoria.Presentation;

/// <summary>Off, the aiming joystick is fixed. On, it appears where the finger lands.</summary>
public sealed class ShootingJoystick : SwitchSetting
{
    [Authored] private VirtualJoystick _joystick = null!;

    public override string GetSerializedSettingName() => "Shooting Joystick";

    protected override void Switch(bool isOn) => _joystick.Dynamic = isOn;
}
