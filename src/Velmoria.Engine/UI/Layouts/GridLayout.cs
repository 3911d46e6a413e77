namespace Velmoria.Engine;

/// <summary>Puts its children in equal cells, in reading order.</summary>
public sealed class GridLayout : LayoutGroup
{
    /// <summary>The size of each child.</summary>
    [Authored] private Vector2 _cell = new(64f);

    /// <summary>The gaps between columns and between rows.</summary>
    [Authored] private Vector2 _spacing;

    /// <summary>A fixed number of columns. With neither this nor rows, there are as many as fit.</summary>
    [Authored] private int _columns;

    /// <summary>A fixed number of rows.</summary>
    [Authored] private int _rows;

    protected override LayoutSize MeasureItems(List<UIRect> items, Axis axis)
    {
        if (axis == Axis.Horizontal && _columns <= 0 && _rows <= 0)
            return new LayoutSize(Length(Math.Min(1, items.Count), axis), Length(items.Count, axis));

        return LayoutSize.Fixed(Length(CellsAlong(axis, items.Count), axis));
    }

    protected override void ArrangeItems(List<UIRect> items, Axis axis)
    {
        var columns = CountColumns(items.Count);
        var spare = Inner.Size.Along(axis) - Length(CellsAlong(axis, items.Count), axis);
        var lead = Lead(axis, MathF.Max(0f, spare));
        for (var i = 0; i < items.Count; i++)
        {
            var cell = axis == Axis.Horizontal ? i % columns : i / columns;
            Place(items[i], axis, lead + cell * (_cell + _spacing).Along(axis), _cell.Along(axis));
        }
    }

    private int CountColumns(int items)
    {
        if (_columns > 0)
            return _columns;
        if (_rows > 0)
            return Math.Max(1, (items + _rows - 1) / _rows);

        const float roundingSlack = 0.01f;
        return Math.Max(1, (int)((Inner.Size.X + _spacing.X + roundingSlack) / MathF.Max(1f, _cell.X + _spacing.X)));
    }

    private int CellsAlong(Axis axis, int items)
    {
        var columns = CountColumns(items);
        return axis == Axis.Horizontal ? Math.Min(columns, items) : (items + columns - 1) / columns;
    }

    private float Length(int cells, Axis axis) => cells * _cell.Along(axis) + Math.Max(0, cells - 1) * _spacing.Along(axis);
}
