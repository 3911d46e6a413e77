namespace Velmoria.Engine;

/// <summary>
/// The first arrays of handler lists that have emptied, kept for the lists filled next. Every alien and bullet fills a few
/// lists when it is made and empties them when it goes.
/// </summary>
internal static class HandlerArrays
{
    public const int FirstLength = 4;

    /// <summary>How many arrays of one kind of handler are kept.</summary>
    private const int Kept = 1024;

    private static readonly Dictionary<Type, Stack<Delegate[]>> Spare = [];

    public static T[] Rent<T>()
        where T : Delegate =>
        Spare.TryGetValue(typeof(T), out var spare) && spare.TryPop(out var array) ? (T[])array : new T[FirstLength];

    /// <summary>Takes an array that holds no handler any more, and that no walk of a snapshot still reads.</summary>
    public static void Return<T>(T[] array)
        where T : Delegate
    {
        if (!Spare.TryGetValue(typeof(T), out var spare))
            Spare[typeof(T)] = spare = new Stack<Delegate[]>();
        if (spare.Count < Kept)
            spare.Push(array);
    }
}
