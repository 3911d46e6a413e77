/*
 * Offers three shapes for the arrows' path and writes the chosen one to TrackerArrowSystem.
 */
namespace Velmoria.Presentation;

/// <summary>Where the arrows to things off screen are drawn.</summary>
public sealed class TrackerArrowsModeSetting : MultipleChoiceSetting
{
    [Authored] private TrackerArrowSystem _trackerArrowSystem = null!;
    [Authored] private LocalizedString _circle = new();
    [Authored] private LocalizedString _ellipse = new();
    [Authored] private LocalizedString _screenEdges = new();

    public override string GetSerializedSettingName() => "Tracker Arrows Mode";

    public override SettingTitleValue[] GetPossibleValues() =>
        [new(_circle, TrackerArrowMode.Circle), new(_ellipse, TrackerArrowMode.Ellipse),
            new(_screenEdges, TrackerArrowMode.Edges)];

    /// <summary>
    /// A position in the list above, not a mode: 1 is the ellipse while the order stands.
    /// </summary>
    public override int GetDefaultValueIndex() => 1;

    /// <summary>
    /// The cast relies on each option above carrying a TrackerArrowMode.
    /// </summary>
    protected override void SetValue(object optionValue, bool isInitial) =>
        _trackerArrowSystem.TrackerArrowsMode = (TrackerArrowMode)optionValue;
}
