namespace Velmoria.Engine;

/// <summary>Fades, or switches off, everything under it at once. Nested groups combine.</summary>
public sealed class UIGroup : Component
{
    [Authored] public float Alpha { get; set => field = Math.Clamp(value, 0f, 1f); } = 1f;

    /// <summary>Whether the controls under it can be used.</summary>
    [Authored] public bool Interactable { get; set; } = true;

    /// <summary>Whether pointers hit the widgets under it, rather than pass through them.</summary>
    [Authored] public bool BlocksPointer { get; set; } = true;

    /// <summary>The groups above this one have no effect on it.</summary>
    [Authored] public bool IgnoreParents { get; set; }

    internal static float AlphaOf(Transform? node) =>
        Nearest(node) is { } group ? group.Alpha * AlphaOf(group.Outside) : 1f;

    internal static bool AllowInteraction(Transform? node) =>
        Nearest(node) is not { } group || (group.Interactable && AllowInteraction(group.Outside));

    internal static bool AllowHits(Transform? node) =>
        Nearest(node) is not { } group || (group.BlocksPointer && AllowHits(group.Outside));

    private Transform? Outside => IgnoreParents ? null : Transform.Parent;

    private static UIGroup? Nearest(Transform? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<UIGroup>() is { Enabled: true } group)
                return group;
        }

        return null;
    }
}
