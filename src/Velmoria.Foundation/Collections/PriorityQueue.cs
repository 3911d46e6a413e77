/*
 * Keeps nodes in a list laid out as a binary heap: the children of index i sit at 2i + 1 and 2i +
 * 2, and neither precedes its parent. A subclass supplies Precedes, which decides whether large or
 * small priorities rise. Enqueue and Remove change the list and rebuild the heap with MaxHeapify,
 * while TryDequeue and ChangePriority repair a single path with SiftDown or SiftUp. Finding an
 * element is a linear scan, since the heap is ordered by priority alone.
 */
using System.Diagnostics.CodeAnalysis;

namespace Velmoria;

/// <summary>A binary heap for a handful of elements, which can be searched, removed and re-prioritised.</summary>
public abstract class PriorityQueue<TElement, TPriority> where TPriority : IComparable<TPriority>
{
    private readonly List<PriorityNode<TElement, TPriority>> _queue = [];

    public int Count => _queue.Count;

    public void Enqueue(TElement element, TPriority priority)
    {
        _queue.Add(new(element, priority));
        MaxHeapify();
    }

    public bool TryDequeue([MaybeNullWhen(false)] out TElement topElement)
    {
        if (!TryPeek(out topElement))
            return false;

        // The last node takes the root's place, so that the removal shifts nothing, and then sinks
        // to where it belongs. A lone node overwrites itself and is removed, and SiftDown finds no
        // child.
        _queue[0] = _queue[^1];
        _queue.RemoveAt(_queue.Count - 1);
        SiftDown(0);
        return true;
    }

    public bool TryPeek([MaybeNullWhen(false)] out TElement element)
    {
        element = _queue.Count > 0 ? _queue[0].Element : default;
        return _queue.Count > 0;
    }

    /// <summary>Removes the first node that holds the element, if any.</summary>
    public void Remove(TElement element)
    {
        if (!TryFind(element, out int index))
            return;

        // Removal at the end is cheap, but the swap puts an unrelated node at this index, hence
        // the rebuild.
        Swap(index, _queue.Count - 1);
        _queue.RemoveAt(_queue.Count - 1);
        MaxHeapify();
    }

    public bool TryGetPriority(TElement element, [MaybeNullWhen(false)] out TPriority priority)
    {
        var found = TryFind(element, out PriorityNode<TElement, TPriority> node);
        priority = node.Priority;
        return found;
    }

    public bool TryFind(TElement element, out PriorityNode<TElement, TPriority> node)
    {
        var found = TryFind(element, out int index);
        node = found ? _queue[index] : default;
        return found;
    }

    public bool TryFind(TElement element, out int index)
    {
        for (index = 0; index < _queue.Count; index++)
        {
            if (EqualityComparer<TElement>.Default.Equals(_queue[index].Element, element))
                return true;
        }

        index = -1;
        return false;
    }

    public void ChangePriority(TElement element, TPriority newPriority)
    {
        if (!TryFind(element, out int index) || newPriority.CompareTo(_queue[index].Priority) == 0)
            return;

        // Must be worked out before the node is overwritten, as it compares with the old priority.
        var rises = Precedes(newPriority, _queue[index].Priority);
        _queue[index] = _queue[index] with { Priority = newPriority };
        if (rises)
            SiftUp(index);
        else
            SiftDown(index);
    }

    public void Clear() => _queue.Clear();

    /// <summary>The nodes in the heap's storage order: the top first, the rest unsorted.</summary>
    public List<PriorityNode<TElement, TPriority>>.Enumerator GetEnumerator() => _queue.GetEnumerator();

    /// <summary>Whether <paramref name="a"/> belongs strictly nearer the top than <paramref name="b"/>.</summary>
    protected abstract bool Precedes(TPriority a, TPriority b);

    public void Swap(int indexA, int indexB) => (_queue[indexA], _queue[indexB]) = (_queue[indexB], _queue[indexA]);

    /// <summary>Rebuilds the whole heap from the bottom up: the order that <see cref="Enqueue"/> leaves.</summary>
    public void MaxHeapify()
    {
        // Nodes from Count / 2 on have no children, so with 5 nodes the loop visits index 1, then
        // 0. An empty or single-node list starts at -1 and is skipped.
        for (var i = _queue.Count / 2 - 1; i >= 0; i--)
            SiftDown(i);
    }

    private void SiftUp(int index)
    {
        var parent = (index - 1) / 2;
        if (index == 0 || !Precedes(_queue[index].Priority, _queue[parent].Priority))
            return;

        Swap(index, parent);
        SiftUp(parent);
    }

    private void SiftDown(int index)
    {
        var best = index;
        for (var child = 2 * index + 1; child <= 2 * index + 2 && child < _queue.Count; child++)
        {
            // Being strict, the test leaves equal priorities where they are.
            if (Precedes(_queue[child].Priority, _queue[best].Priority))
                best = child;
        }

        if (best == index)
            return;

        Swap(index, best);
        SiftDown(best);
    }
}
