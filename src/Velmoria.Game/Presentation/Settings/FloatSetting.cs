namespace Velmoria.Presentation;

/// <summary>A setting with a value in the range of its slider.</summary>
public abstract class FloatSetting : Component
{
    [Authored] private float _defaultValue = 1f;

    public virtual float DefaultValue => _defaultValue;

    public abstract string GetSerializedSettingName();

    public abstract void SetNewValue(float value);
}
