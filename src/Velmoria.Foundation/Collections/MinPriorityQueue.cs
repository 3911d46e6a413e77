namespace Velmoria;

/// <summary>A queue with the smallest priority on top.</summary>
public sealed class MinPriorityQueue<TElement, TPriority> : PriorityQueue<TElement, TPriority>
    where TPriority : IComparable<TPriority>
{
    protected override bool Precedes(TPriority a, TPriority b) => a.CompareTo(b) < 0;
}
