namespace Velmoria.Engine;

/// <summary>
/// The component lists of destroyed objects, kept for the objects made next. Aliens, bullets and pickups come and go by the
/// hundred, and a list that is reused is one less new object for the collector to copy while its new owner lives.
/// </summary>
/// <remarks>A list comes back empty, with the capacity that it was made with, as a new one would be.</remarks>
internal static class ComponentLists
{
    /// <summary>How many lists of one capacity are kept.</summary>
    private const int Kept = 256;

    /// <summary>The largest capacity that is kept. Objects with more components are few.</summary>
    private const int LargestKept = 16;

    private static readonly Dictionary<int, Stack<List<Component>>> Spare = [];

    public static List<Component> Rent(int capacity) =>
        Spare.TryGetValue(capacity, out var spare) && spare.TryPop(out var list) ? list : new List<Component>(capacity);

    public static void Return(List<Component> list)
    {
        var capacity = list.Capacity;
        if (capacity is 0 or > LargestKept)
            return;

        if (!Spare.TryGetValue(capacity, out var spare))
            Spare[capacity] = spare = new Stack<List<Component>>(Kept);
        if (spare.Count == Kept)
            return;

        list.Clear();
        spare.Push(list);
    }
}
