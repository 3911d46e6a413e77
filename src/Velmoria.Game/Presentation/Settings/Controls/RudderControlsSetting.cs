namespace Velmoria.Presentation;

/// <summary>On, the keys turn the ship and thrust. Off, they give a direction.</summary>
public sealed class RudderControlsSetting : SwitchSetting
{
    [Authored] private SpaceshipMovementInput _movementInput = null!;

    public override string GetSerializedSettingName() => "Rudder Controls";

    protected override void Switch(bool isOn) => _movementInput.RudderControls = isOn;
}
