namespace Velmoria.Presentation;

/// <summary>Switches the camera that closes in while the ship fires.</summary>
public sealed class GameplayCameraSetting : SwitchSetting
{
    [Authored] private SceneObject _gameplayCamera = null!;

    public override string GetSerializedSettingName() => "Gameplay Camera";

    protected override void Switch(bool isOn) => _gameplayCamera.SetActive(isOn);
}
