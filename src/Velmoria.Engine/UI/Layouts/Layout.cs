namespace Velmoria.Engine;

/// <summary>
/// Runs layout groups and fitters: all widths from the top down, then all heights. Changes only mark a rectangle; the work
/// is done once, before it is next shown, unless <see cref="RebuildNow"/> asks sooner.
/// </summary>
public static class Layout
{
    private static Axis? _pass;

    /// <summary>Has the layout that a rectangle belongs to redone before it is next shown.</summary>
    public static void SetDirty(UIRect rect)
    {
        var top = rect;
        while (top.Parent is UIRect parent && Find<LayoutGroup>(parent) is not null)
            top = parent;

        if (top != rect || Find<LayoutGroup>(rect) is not null || Find<Fitter>(rect) is not null)
            top.IsLayoutDirty = true;
    }

    /// <summary>Lays out a rectangle and what is under it at once, even while it is hidden.</summary>
    public static void RebuildNow(UIRect rect)
    {
        var outerPass = _pass;
        var sizeBefore = rect.Size;
        try
        {
            _pass = Axis.Horizontal;
            Arrange(rect, Axis.Horizontal);
            _pass = Axis.Vertical;
            Arrange(rect, Axis.Vertical);
        }
        finally
        {
            _pass = outerPass;
        }

        if (rect.Size != sizeBefore && rect.Parent is UIRect parent && Find<LayoutGroup>(parent) is not null)
            SetDirty(parent);
    }

    /// <summary>What a rectangle asks of its parent's layout group.</summary>
    public static LayoutSize Measure(UIRect rect, Axis axis) =>
        rect.OwnSize(axis) is { } own && Find<SizeFitter>(rect)?.Fits(axis) != true
            ? WithOverrides(rect, LayoutSize.Fixed(own), axis)
            : MeasureContent(rect, axis);

    internal static LayoutSize MeasureContent(UIRect rect, Axis axis)
    {
        if (axis == Axis.Vertical && Find<AspectFitter>(rect) is { Mode: AspectMode.HeightFromWidth, Ratio: > 0f } aspect)
            return LayoutSize.Fixed(rect.Size.X / aspect.Ratio);

        // An image behind a group is its backdrop, not its content.
        var source = Find<LayoutGroup>(rect) ?? Find<ILayoutSource>(rect);
        var spacer = new LayoutSize(0f, 0f, Find<LayoutItem>(rect) is null ? 1f : 0f);
        return WithOverrides(rect, source?.Measure(axis) ?? spacer, axis);
    }

    internal static bool TakesPart(UIRect child) => child.Object.ActiveSelf && Find<LayoutItem>(child)?.Ignore != true;

    internal static bool CanStretch(UIRect child, Axis axis) =>
        child.OwnSize(axis) is null && Find<SizeFitter>(child)?.Fits(axis) != true;

    internal static void OnResized(UIRect rect, bool widthChanged)
    {
        // A running pass reaches the rectangle anyway, unless its width changes after the widths were settled.
        if (_pass is null || (_pass == Axis.Vertical && widthChanged))
            SetDirty(rect);
    }

    internal static void OnParentResized(UIRect rect)
    {
        if (Find<AspectFitter>(rect) is not null)
            OnResized(rect, widthChanged: false);
    }

    /// <summary>Redoes the marked layouts under a rectangle, leaving hidden ones marked.</summary>
    internal static void RebuildDirty(Transform node)
    {
        if (node is UIRect rect)
        {
            rect.EnsurePlaced();
            if (rect.IsLayoutDirty)
                RebuildNow(rect);
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (UIRect.IsShown(children[i]))
                RebuildDirty(children[i]);
        }
    }

    private static void Arrange(UIRect rect, Axis axis)
    {
        if (axis == Axis.Horizontal)
            rect.IsLayoutDirty = false;

        var components = rect.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Fitter { Enabled: true } fitter)
                fitter.Fit(axis);
        }

        Find<LayoutGroup>(rect)?.Arrange(axis);

        var children = rect.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is not UIRect child)
                continue;

            if (UIRect.IsShown(child))
                Arrange(child, axis);
            else
                child.IsLayoutDirty = true;
        }
    }

    private static LayoutSize WithOverrides(UIRect rect, LayoutSize size, Axis axis) =>
        Find<LayoutItem>(rect)?.Override(size, axis) ?? size;

    private static T? Find<T>(UIRect rect) where T : class
    {
        var components = rect.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].Enabled && components[i] is T found)
                return found;
        }

        return null;
    }
}
