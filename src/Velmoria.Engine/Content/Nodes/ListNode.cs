/*
 * Holds the items of a YAML sequence and works out once, at construction, whether any of them uses
 * a parameter.
 */
namespace Velmoria.Engine;

/// <summary>A YAML sequence.</summary>
internal sealed class ListNode(NodeOrigin origin, int line, string? tag, IReadOnlyList<Node> items) : Node(origin, line, tag)
{
    public IReadOnlyList<Node> Items => items;

    public override bool UsesParameters { get; } = items.Any(item => item.UsesParameters);

    public override string ToString() => $"a list of {items.Count}";
}
