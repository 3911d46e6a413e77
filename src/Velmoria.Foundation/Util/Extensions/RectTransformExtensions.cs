/*
 * Sets the anchors and pivot of interface rectangles from presets, and works out their corners and
 * pivot offset. The first nine anchor presets and the nine pivot presets share one order, and
 * their numeric values are the grid indexes that Point turns into coordinates. Reordering those
 * members, or inserting one among them, would therefore move anchors or pivots.
 */
namespace Velmoria;

/// <summary>Operations on interface rectangles.</summary>
public static class RectTransformExtensions
{
    /// <summary>Common anchors. The first nine are points, row by row.</summary>
    public enum AnchorPresets
    {
        TopLeft,
        TopCenter,
        TopRight,
        MiddleLeft,
        MiddleCenter,
        MiddleRight,
        BottomLeft,
        BottomCenter,
        BottomRight,

        /// <summary>Changes nothing; see <see cref="HorStretchBottom"/>.</summary>
        BottomStretch,
        VertStretchLeft,
        VertStretchRight,
        VertStretchCenter,
        HorStretchTop,
        HorStretchMiddle,
        HorStretchBottom,
        StretchAll,
    }

    /// <summary>Common pivots, row by row.</summary>
    public enum PivotPresets
    {
        TopLeft,
        TopCenter,
        TopRight,
        MiddleLeft,
        MiddleCenter,
        MiddleRight,
        BottomLeft,
        BottomCenter,
        BottomRight,
    }

    /// <summary>Fills the array with the corners in <paramref name="space"/>, clockwise from the bottom left.</summary>
    public static Vector2[] GetRectTransformCorners(this UIRect rect, Transform space, Vector2[] corners)
    {
        // The array first receives world positions, which the loop then converts in place, so the
        // caller's array is both overwritten and returned.
        rect.GetWorldCorners(corners);
        for (var i = 0; i < corners.Length; i++)
            corners[i] = space.InverseTransformPoint(corners[i]);
        return corners;
    }

    /// <summary>The offset from the rectangle's centre to its pivot.</summary>
    public static Vector2 GetCenterOffsetGivenByPivot(this UIRect rect) => (rect.Pivot - new Vector2(0.5f)) * rect.SizeDelta;

    /// <summary>
    /// A point preset gives equal minimum and maximum anchors, while a stretch preset spreads them
    /// along one axis or both. Undefined values reach the last arm, which writes the current
    /// anchors back.
    /// </summary>
    public static void SetAnchors(this UIRect rect, AnchorPresets preset) => (rect.AnchorMin, rect.AnchorMax) = preset switch
    {
        >= AnchorPresets.TopLeft and <= AnchorPresets.BottomRight => (Point((int)preset), Point((int)preset)),
        AnchorPresets.VertStretchLeft => (new(0f, 0f), new(0f, 1f)),
        AnchorPresets.VertStretchRight => (new(1f, 0f), new(1f, 1f)),
        AnchorPresets.VertStretchCenter => (new(0.5f, 0f), new(0.5f, 1f)),
        AnchorPresets.HorStretchTop => (new(0f, 1f), new(1f, 1f)),
        AnchorPresets.HorStretchMiddle => (new(0f, 0.5f), new(1f, 0.5f)),
        AnchorPresets.HorStretchBottom => (new(0f, 0f), new(1f, 0f)),
        AnchorPresets.StretchAll => (Vector2.Zero, Vector2.One),
        _ => (rect.AnchorMin, rect.AnchorMax),
    };

    public static void SetPivot(this UIRect rect, PivotPresets preset)
    {
        // Without this test an undefined value would give a point off the grid: 9 would become (0,
        // -0.5).
        if (Enum.IsDefined(preset))
            rect.Pivot = Point((int)preset);
    }

    /// <summary>
    /// The remainder by 3 is the column and the whole quotient is the row, counted from the top.
    /// Index 5, MiddleRight, gives x = 2 * 0.5 = 1 and y = 1 - 1 * 0.5 = 0.5.
    /// </summary>
    private static Vector2 Point(int index) => new(index % 3 * 0.5f, 1f - index / 3 * 0.5f);
}
