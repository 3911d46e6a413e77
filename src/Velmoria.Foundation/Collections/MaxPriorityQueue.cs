namespace Velmoria;

/// <summary>A queue with the largest priority on top.</summary>
public sealed class MaxPriorityQueue<TElement, TPriority> : PriorityQueue<TElement, TPriority>
    where TPriority : IComparable<TPriority>
{
    protected override bool Precedes(TPriority a, TPriority b) => a.CompareTo(b) > 0;
}
