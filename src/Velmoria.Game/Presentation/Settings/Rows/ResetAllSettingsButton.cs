/*
 * Resets the rows found under one root, then the input bindings, and saves at the end, because
 * rows with options change their preference here without writing the file.
 */
namespace Velmoria.Presentation;

/// <summary>Puts every setting but the language back to its default.</summary>
public sealed class ResetAllSettingsButton : Component, IClickHandler
{
    [Authored] private Transform _settingsRoot = null!;

    public void OnClick(PointerEvent pointer)
    {
        foreach (var row in _settingsRoot.GetAllInChildren<ISettingsUI>())
        {
            if (row is not MultipleChoiceSettingButton { Setting: LanguageSetting })
                row.ResetToDefault();
        }

        Input.Actions?.ResetBindingOverrides();
        GameSettingsSaveSystem.Save();
    }
}
