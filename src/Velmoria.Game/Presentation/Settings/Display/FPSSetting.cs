/*
 * Writes the chosen number to Screen.TargetFrameRate, with "Max" replaced by the display's rate as
 * read when the setting is applied.
 */
namespace Velmoria.Presentation;

/// <summary>The frame rate to aim for.</summary>
public sealed class FPSSetting : MultipleChoiceSetting
{
    /// <summary>As an option, it stands for the display's own rate.</summary>
    public const int FPSCeiling = 144;

    private const int FPSFloor = 30;

    public override string GetSerializedSettingName() => "FPS";

    public override SettingTitleValue[] GetPossibleValues() =>
        [new("30", 30), new("60", 60), new("90", 90), new("120", 120), new("Max", FPSCeiling)];

    public override int GetDefaultValueIndex() => 1;

    protected override void SetValue(object optionValue, bool isInitial) =>
        Screen.TargetFrameRate = (int)optionValue == FPSCeiling ? GetDisplayRate() : (int)optionValue;

    /// <summary>
    /// A display at 59.94 gives 60, one at 165 is held to 144, and one at 24 is raised to 30. A
    /// rate that is infinite or not a number gives 30.
    /// </summary>
    private static int GetDisplayRate() =>
        float.IsFinite(Screen.RefreshRate) ? Math.Clamp(Maths.RoundToInt(Screen.RefreshRate), FPSFloor, FPSCeiling) : FPSFloor;
}
