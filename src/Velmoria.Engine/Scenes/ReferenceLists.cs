using System.Runtime.InteropServices;

namespace Velmoria.Engine;

/// <summary>List operations for long lists of short-lived objects.</summary>
internal static class ReferenceLists
{
    /// <summary>Removes by identity, searching from the end, where the young ones are.</summary>
    public static void RemoveReference<T>(this List<T> list, T item) where T : class
    {
        var items = CollectionsMarshal.AsSpan(list);
        for (var i = items.Length - 1; i >= 0; i--)
        {
            if (ReferenceEquals(items[i], item))
            {
                list.RemoveAt(i);
                return;
            }
        }
    }
}
