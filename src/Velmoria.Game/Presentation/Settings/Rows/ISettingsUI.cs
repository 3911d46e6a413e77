namespace Velmoria.Presentation;

/// <summary>A row of the settings screen.</summary>
public interface ISettingsUI
{
    void ResetToDefault();
}
