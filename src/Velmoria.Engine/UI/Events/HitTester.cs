/*
 * Fills a list front to back by walking each canvas layer's tree in reverse: later children first,
 * and a node only after its descendants. The public overload empties the list, refreshes the
 * shared Layers and starts one recursion per layer. Callers can therefore take the first entry as
 * the topmost widget.
 */
namespace Velmoria.Engine;

/// <summary>
/// Finds the widgets under a point of the screen, by walking the canvases in the reverse of their drawing order.
/// </summary>
internal static class HitTester
{
    private static readonly List<Canvas> Layers = [];

    public static void Collect(Vector2 screenPoint, List<Widget> hits)
    {
        hits.Clear();
        Canvases.GetLayers(Layers);
        foreach (var layer in Layers)
            Collect(layer.Transform, layer.ScreenToWorld(screenPoint), layer.ReceivesPointer, hits);
    }

    private static void Collect(Transform node, Vector2 point, bool receivesPointer, List<Widget> hits)
    {
        // A nested canvas replaces the inherited setting for its whole subtree.
        receivesPointer = node.Get<Canvas>()?.ReceivesPointer ?? receivesPointer;
        // A mask prunes only descendants; the node's own widget is still tested below.
        if (node.Get<RectMask>() is not { Enabled: true } mask || Covers(mask.Rect, mask.Window, point))
        {
            var children = node.ChildSpan;
            for (var i = children.Length - 1; i >= 0; i--)
            {
                if (Canvases.Enters(children[i]))
                    Collect(children[i], point, receivesPointer, hits);
            }
        }

        if (receivesPointer && node.Get<Widget>() is { Enabled: true, BlocksPointer: true } widget
            && Covers(widget.Rect, widget.Rect.Area, point) && UIGroup.AllowHits(node))
        {
            hits.Add(widget);
        }
    }

    private static bool Covers(UIRect rect, Rect area, Vector2 point) =>
        !area.IsEmpty && rect.TryWorldToLocal(point, out var local) && area.Contains(local);
}
