namespace Velmoria.Engine;

/// <summary>Walks a canvas and adds its widgets' meshes to a draw list, faded by groups and clipped by masks.</summary>
/// <param name="list">Where the meshes go.</param>
/// <param name="pixelGrid">Screen pixels to a canvas unit, where widgets are to be fitted to whole pixels.</param>
internal readonly struct CanvasPainter(DrawList list, float? pixelGrid)
{
    public void Paint(Canvas canvas) => Paint(canvas.Transform, UIGroup.AlphaOf(canvas.Transform.Parent), null);

    private void Paint(Transform node, float alpha, Rect? clip)
    {
        if (node.Get<UIGroup>() is { Enabled: true } group)
            alpha = group.Alpha * (group.IgnoreParents ? 1f : alpha);

        if (alpha > 0f && node.Get<Widget>() is { Enabled: true } widget)
            Paint(widget, alpha, clip);

        if (node.Get<RectMask>() is { Enabled: true } mask)
        {
            var window = mask.Window.Transformed(node.LocalToWorld);
            clip = clip?.Intersection(window) ?? window;
        }

        foreach (var child in node.ChildSpan)
        {
            if (Canvases.Enters(child))
                Paint(child, alpha, clip);
        }
    }

    private void Paint(Widget widget, float alpha, Rect? clip)
    {
        var matrix = widget.Transform.LocalToWorld;
        if (widget.Color.A <= 0f || clip?.Overlaps(widget.Rect.Area.Transformed(matrix)) == false)
            return;

        var first = list.Vertices.Length;
        list.Clip = clip;
        list.Append(widget.CurrentMesh(pixelGrid), matrix, widget.Tint with { A = widget.Tint.A * alpha });

        if (pixelGrid is not null && widget.SnapsToPixels && matrix.M12 == 0f && matrix.M21 == 0f)
        {
            foreach (ref var vertex in list.Vertices[first..])
                vertex.Position = new Vector2(MathF.Floor(vertex.Position.X + 0.5f), MathF.Floor(vertex.Position.Y + 0.5f));
        }
    }
}
