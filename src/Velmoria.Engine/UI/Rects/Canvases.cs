namespace Velmoria.Engine;

/// <summary>The canvases that are switched on.</summary>
internal static class Canvases
{
    private static readonly List<Canvas> Enabled = [];

    public static void Add(Canvas canvas) => Enabled.Add(canvas);

    public static void Remove(Canvas canvas) => Enabled.Remove(canvas);

    /// <summary>Follows the screen's size and redoes the visible layouts that have changed.</summary>
    public static void Step()
    {
        foreach (var canvas in Enabled)
        {
            if (canvas.Root != canvas)
                continue;

            canvas.FitToScreen();
            Layout.RebuildDirty(canvas.Transform);
        }
    }

    /// <summary>Lists the canvases that draw themselves, topmost first.</summary>
    public static void GetLayers(List<Canvas> layers)
    {
        layers.Clear();
        foreach (var canvas in Enabled)
        {
            if (canvas.IsLayer)
                layers.Add(canvas);
        }

        layers.Sort(static (a, b) => (b.IsOverlay, b.SortKey).CompareTo((a.IsOverlay, a.SortKey)));
    }

    /// <summary>Whether a walk through a canvas goes into a node: it is shown, and is not a layer of its own.</summary>
    public static bool Enters(Transform node) =>
        node.Object.ActiveSelf && node.Get<Canvas>() is null or { Enabled: true, OverrideSorting: false };
}
