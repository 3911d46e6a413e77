namespace Velmoria.Engine;

/// <summary>
/// Lines its children up. A child with a size of its own keeps it. Any other gets what its content prefers along the line,
/// and the group's whole breadth across it; one with no content at all is a spacer that takes the spare room.
/// </summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly List<LayoutSize> _sizes = [];

    /// <summary>The gap between neighbours.</summary>
    [Authored] private float _spacing;

    /// <summary>Children without a size of their own share the length equally, whatever is in them.</summary>
    [Authored] private bool _equal;

    /// <summary>Children without a size of their own span the whole breadth. Off, they take what their content prefers.</summary>
    [Authored] private bool _fill = true;

    protected abstract Axis Direction { get; }

    protected override LayoutSize MeasureItems(List<UIRect> items, Axis axis)
    {
        if (axis == Direction)
            return MeasureLine(items) with { Flexible = 0f };

        var breadth = default(LayoutSize);
        foreach (var item in items)
            breadth = LayoutSize.Max(breadth, Layout.Measure(item, axis));
        return breadth with { Flexible = 0f };
    }

    protected override void ArrangeItems(List<UIRect> items, Axis axis)
    {
        if (axis == Direction)
            ArrangeAlong(items);
        else
            ArrangeAcross(items, axis);
    }

    /// <summary>Adds up the line, and leaves each child's part in <see cref="_sizes"/>.</summary>
    private LayoutSize MeasureLine(List<UIRect> items)
    {
        _sizes.Clear();
        var widest = 0f;
        foreach (var item in items)
        {
            _sizes.Add(Layout.Measure(item, Direction));
            if (SharesEqually(item))
                widest = MathF.Max(widest, _sizes[^1].Preferred);
        }

        var total = LayoutSize.Fixed(_spacing * Math.Max(0, items.Count - 1));
        for (var i = 0; i < items.Count; i++)
        {
            var size = _sizes[i] = SharesEqually(items[i]) ? new LayoutSize(0f, widest, 1f) : _sizes[i];
            total = new LayoutSize(total.Min + size.Min, total.Preferred + size.Preferred, total.Flexible + size.Flexible);
        }

        return total;
    }

    private bool SharesEqually(UIRect item) => _equal && item.OwnSize(Direction) is null;

    private void ArrangeAlong(List<UIRect> items)
    {
        var total = MeasureLine(items);
        var room = Inner.Size.Along(Direction);
        var give = total.Preferred - total.Min;
        var comfort = give > 0f ? Math.Clamp((room - total.Min) / give, 0f, 1f) : 1f;
        var spare = MathF.Max(0f, room - total.Preferred);
        var share = total.Flexible > 0f ? spare / total.Flexible : 0f;
        var distance = total.Flexible > 0f ? 0f : Lead(Direction, spare);
        for (var i = 0; i < items.Count; i++)
        {
            var size = float.Lerp(_sizes[i].Min, _sizes[i].Preferred, comfort) + _sizes[i].Flexible * share;
            Place(items[i], Direction, distance, size);
            distance += size + _spacing;
        }
    }

    private void ArrangeAcross(List<UIRect> items, Axis axis)
    {
        var room = Inner.Size.Along(axis);
        foreach (var item in items)
        {
            var wanted = Layout.Measure(item, axis);
            var fills = wanted.Flexible > 0f || (_fill && Layout.CanStretch(item, axis));
            var size = MathF.Max(wanted.Min, fills ? room : MathF.Min(room, wanted.Preferred));
            Place(item, axis, Lead(axis, room - size), size);
        }
    }
}
