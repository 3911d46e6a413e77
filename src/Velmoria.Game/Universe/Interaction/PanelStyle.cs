/*
 * Bundles three authored colours and builds two ready-made grey-toned sets afresh at each read.
 */
namespace Velmoria.Cosmos;

/// <summary>The colours of the details panel.</summary>
public readonly record struct PanelStyle(
    [field: Authored] Color HeadlineColor,
    [field: Authored] Color GradientTopLeft,
    [field: Authored] Color GradientBottomRight)
{
    public static PanelStyle Default => new(Color.White, Grey(0.85f), Grey(0.65f));

    /// <summary>
    /// Darker than Default throughout, the headline most: 0.5 against white's 1.
    /// </summary>
    public static PanelStyle Done => new(Grey(0.5f), Grey(0.65f), Grey(0.45f));

    private static Color Grey(float value) => new(value, value, value);
}
