namespace Velmoria.Presentation;

/// <summary>A setting with a list of options. Its row stores the option's index, and applies it when the scene loads.</summary>
public abstract class MultipleChoiceSetting : Component
{
    /// <summary>Raised after each value that is applied, the first one included.</summary>
    public event Action? OnSettingUpdated;

    public abstract string GetSerializedSettingName();

    public abstract SettingTitleValue[] GetPossibleValues();

    public virtual int GetDefaultValueIndex() => 0;

    public void SetNewValue(object optionValue, bool isInitial)
    {
        SetValue(optionValue, isInitial);
        OnSettingUpdated?.Invoke();
    }

    protected abstract void SetValue(object optionValue, bool isInitial);
}
