namespace Velmoria.Engine;

/// <summary>Places and sizes its rectangle's active children. They stay where they are when the group is disabled.</summary>
public abstract class LayoutGroup : LayoutComponent, ILayoutSource
{
    private readonly List<UIRect> _items = [];

    [Authored] private Edges _padding;

    /// <summary>Where the children gather when they do not fill the rectangle.</summary>
    [Authored] private Anchor _align = Anchor.Center;

    public Edges Padding
    {
        get => _padding;
        set => SetLayoutValue(ref _padding, value);
    }

    /// <summary>The rectangle less its padding.</summary>
    protected Rect Inner => _padding.Shrink(Rect.Area);

    public LayoutSize Measure(Axis axis) => MeasureItems(GatherItems(), axis).Padded(_padding.Total.Along(axis));

    internal void Arrange(Axis axis) => ArrangeItems(GatherItems(), axis);

    protected abstract LayoutSize MeasureItems(List<UIRect> items, Axis axis);

    protected abstract void ArrangeItems(List<UIRect> items, Axis axis);

    /// <summary>How much of some spare room the alignment puts before the children, in reading order.</summary>
    protected float Lead(Axis axis, float spare) => spare * (axis == Axis.Horizontal ? _align.Middle.X : 1f - _align.Middle.Y);

    /// <summary>Puts a child at a distance from the inner left or top edge.</summary>
    protected void Place(UIRect item, Axis axis, float distance, float size)
    {
        var start = axis == Axis.Horizontal ? Inner.Min.X + distance : Inner.Max.Y - distance - size;
        item.DriveSpan(axis, start, size);
    }

    private List<UIRect> GatherItems()
    {
        _items.Clear();
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is UIRect child && Layout.TakesPart(child))
                _items.Add(child);
        }

        return _items;
    }
}
