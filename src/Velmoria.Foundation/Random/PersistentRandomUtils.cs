namespace Velmoria;

/// <summary>Operations that draw from a <see cref="PersistentRandom"/>.</summary>
public static class PersistentRandomUtils
{
    /// <summary>Shuffles in place, at one roll a swap.</summary>
    public static IList<T> Shuffle<T>(this IList<T> list, PersistentRandom rng)
    {
        for (var i = list.Count - 1; i > 0; i--)
            list.Swap(i, rng.Next(0, i + 1));
        return list;
    }
}
