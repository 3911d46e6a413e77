namespace Velmoria.Progression;

/// <summary>An item that an entity may leave behind.</summary>
public sealed class ItemDrop(Item item, float chance, TrackerArrow? overrideTrackerArrow)
{
    public ItemDrop() : this(null!, 1f, null)
    {
    }

    [Authored] public Item Item { get; private set; } = item;

    /// <summary>From 0 to 1.</summary>
    [Authored] public float Chance { get; private set; } = chance;

    [Authored] public TrackerArrow? OverrideTrackerArrow { get; private set; } = overrideTrackerArrow;
}
