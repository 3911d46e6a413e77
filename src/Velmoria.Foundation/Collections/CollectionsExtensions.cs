namespace Velmoria;

/// <summary>Membership tests, shuffles and a stable sort.</summary>
public static class CollectionsExtensions
{
    /// <summary>Null is never contained.</summary>
    public static bool Contains<T>(this T[] arr, T? item) => item is not null && Array.IndexOf(arr, item) >= 0;

    public static bool ContainsAny<T>(this IReadOnlyList<T> itemsList, IReadOnlyList<T> targetsList)
    {
        for (var target = 0; target < targetsList.Count; target++)
        {
            for (var item = 0; item < itemsList.Count; item++)
            {
                if (EqualityComparer<T>.Default.Equals(itemsList[item], targetsList[target]))
                    return true;
            }
        }

        return false;
    }

    /// <summary>Shuffles in place with the global generator.</summary>
    public static IList<T> Shuffle<T>(this IList<T> list) => list.Shuffle(list.Count);

    /// <summary>Shuffles the first <paramref name="elements"/> items in place with the global generator.</summary>
    public static IList<T> Shuffle<T>(this IList<T> list, int elements)
    {
        for (var i = elements - 1; i > 0; i--)
            list.Swap(i, Rng.Range(0, i + 1));
        return list;
    }

    /// <summary>Shuffles in place with a seeded generator.</summary>
    public static IList<T> Shuffle<T>(this IList<T> list, Random rng)
    {
        for (var i = list.Count - 1; i > 0; i--)
            list.Swap(i, rng.Next(0, i + 1));
        return list;
    }

    /// <summary>Sorts in place, keeping the order of equal items. An insertion sort, made for short lists.</summary>
    public static void StableSort<T>(this IList<T> list, Comparison<T> comparison)
    {
        for (var sorted = 1; sorted < list.Count; sorted++)
        {
            var item = list[sorted];
            var slot = sorted;
            for (; slot > 0 && comparison(list[slot - 1], item) > 0; slot--)
                list[slot] = list[slot - 1];
            list[slot] = item;
        }
    }

    /// <inheritdoc cref="StableSort{T}(IList{T}, Comparison{T})"/>
    public static void StableSort<T>(this IList<T> list) where T : IComparable<T> =>
        list.StableSort(static (a, b) => a.CompareTo(b));

    internal static void Swap<T>(this IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}
