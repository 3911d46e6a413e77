namespace Velmoria.Engine;

/// <summary>Automatic navigation: finds the control that a player would expect a direction to lead to.</summary>
internal static class Navigator
{
    /// <summary>How much worse a pixel to the side is than a pixel ahead.</summary>
    private const float SidewaysCost = 4f;

    /// <summary>Among equally near controls, the one best in line wins.</summary>
    private const float OffCenterCost = 0.05f;

    private static readonly List<Control> Controls = [];

    public static void Add(Control control) => Controls.Add(control);

    public static void Remove(Control control) => Controls.Remove(control);

    public static Control? FindNearest(Control from, MoveDirection direction)
    {
        var axis = direction is MoveDirection.Left or MoveDirection.Right ? Axis.Horizontal : Axis.Vertical;
        var sign = direction is MoveDirection.Right or MoveDirection.Up ? 1f : -1f;
        var origin = from.Rect.ScreenArea;
        var lowestCost = float.PositiveInfinity;
        Control? nearest = null;
        foreach (var control in Controls)
        {
            if (control.Object == from.Object || control.Navigation == NavigationMode.None || !control.IsUsable)
                continue;

            var cost = Cost(origin, control.Rect.ScreenArea, axis, sign);
            if (cost < lowestCost)
                (nearest, lowestCost) = (control, cost);
        }

        return nearest;
    }

    private static float Cost(Rect from, Rect to, Axis axis, float sign)
    {
        var offset = to.Center - from.Center;

        // Each centre must be clear of the other's rectangle, or a small button under a wide one would count as beside it.
        if (offset.Along(axis) * sign <= MathF.Max(from.Size.Along(axis), to.Size.Along(axis)) * 0.5f)
            return float.PositiveInfinity;

        var gap = Vector2.Max(Vector2.Zero, Vector2.Abs(offset) - (from.Size + to.Size) * 0.5f);
        var side = axis.Across();
        return gap.Along(axis) + gap.Along(side) * SidewaysCost + MathF.Abs(offset.Along(side)) * OffCenterCost;
    }
}
