/*
 * Pairs an element with its priority; a copy made using "with" can change the priority but not the
 * get-only element.
 */
namespace Velmoria;

/// <summary>An entry of a <see cref="PriorityQueue{TElement,TPriority}"/>.</summary>
public record struct PriorityNode<TElement, TPriority>(TElement Element, TPriority Priority)
{
    public TElement Element { get; } = Element;

    public override readonly string ToString() => $"Element: {Element}, Priority: {Priority}";
}
