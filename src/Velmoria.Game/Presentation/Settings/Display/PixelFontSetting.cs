/*
 * Sets a global shader value, so the one write serves all shaders that read it.
 */
namespace Velmoria.Presentation;

/// <summary>Draws text in coarser pixels.</summary>
public sealed class PixelFontSetting : MultipleChoiceSetting
{
    private static readonly ShaderKey FontPixelizeFactor = "_FontPixelizeFactor";

    [Authored] private LocalizedString _off = new("settings.off");

    public override string GetSerializedSettingName() => "Pixel Font";

    /// <summary>
    /// Off is a factor of 1, not 0; the others are 2 and 4.
    /// </summary>
    public override SettingTitleValue[] GetPossibleValues() => [new(_off, 1), new("x2", 2), new("x4", 4)];

    protected override void SetValue(object optionValue, bool isInitial) =>
        Shader.Globals.Set(FontPixelizeFactor, (int)optionValue);
}
