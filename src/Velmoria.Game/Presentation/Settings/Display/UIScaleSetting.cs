namespace Velmoria.Presentation;

/// <summary>The size of the interface. Its default follows the size of the screen.</summary>
public sealed class UIScaleSetting : FloatSetting
{
    [Authored] private UIScaleHandler _uiScaleHandler = null!;

    public override float DefaultValue => _uiScaleHandler.GetDefaultScalingFactor();

    public override string GetSerializedSettingName() => "UI Size";

    public override void SetNewValue(float value) => _uiScaleHandler.TryUpdateScaleAndReference(value);
}
