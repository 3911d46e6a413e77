namespace Velmoria.Presentation;

/// <summary>A row with a title and a value. Rows apply their settings after what those drive has been created.</summary>
[ExecutionOrder(100)]
public abstract class SettingRow : SelectableButton, ISettingsUI
{
    [Authored] protected Label TitleLabel { get; private set; } = null!;
    [Authored] protected Label ValueLabel { get; private set; } = null!;

    public abstract void ResetToDefault();

    protected static void WarnOfMissingSetting() => Log.Warning("Setting has not been defined!");
}
