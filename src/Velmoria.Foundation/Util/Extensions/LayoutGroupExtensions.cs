/*
 * Rebuilds a layout at once by switching it on for the rebuild and then setting the enabled state
 * that the caller chose. The overload with a size fitter wraps the same steps around the fitter,
 * so both components are switched on when the rebuild runs.
 */
namespace Velmoria;

/// <summary>Immediate rebuilds, also of layouts that are otherwise kept switched off.</summary>
public static class LayoutGroupExtensions
{
    /// <summary>Whether a layout is enabled after its rebuild.</summary>
    public enum RebuildLayoutStateBehaviour
    {
        KeepPrevious,
        ForceDisable,
        ForceEnable,
    }

    public static void RebuildLayoutImmediate(
        this LayoutGroup layout, RebuildLayoutStateBehaviour stateBehaviour = RebuildLayoutStateBehaviour.KeepPrevious)
    {
        // Must be read before the layout is switched on, or KeepPrevious would leave a disabled
        // layout enabled.
        var endsEnabled = EndsEnabled(layout, stateBehaviour);
        layout.Enabled = true;
        Layout.RebuildNow((UIRect)layout.Transform);
        layout.Enabled = endsEnabled;
    }

    public static void RebuildLayoutImmediate(
        this LayoutGroup layout,
        SizeFitter contentSizeFitter,
        RebuildLayoutStateBehaviour stateBehaviour = RebuildLayoutStateBehaviour.KeepPrevious)
    {
        var endsEnabled = EndsEnabled(contentSizeFitter, stateBehaviour);
        contentSizeFitter.Enabled = true;
        // This call also settles the layout's own final state, so only the fitter's remains to be
        // set.
        layout.RebuildLayoutImmediate(stateBehaviour);
        contentSizeFitter.Enabled = endsEnabled;
    }

    private static bool EndsEnabled(Component component, RebuildLayoutStateBehaviour stateBehaviour) =>
        stateBehaviour == RebuildLayoutStateBehaviour.KeepPrevious
            ? component.Enabled
            : stateBehaviour == RebuildLayoutStateBehaviour.ForceEnable;
}
